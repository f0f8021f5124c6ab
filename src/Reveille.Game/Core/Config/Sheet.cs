namespace Reveille.Game.Core.Config;

/// <summary>A sheet to load, and the class of the table that it goes into.</summary>
public sealed record Sheet(string Name, Type Config);
