namespace Reveille.Game.Core.Config;

/// <summary>A row of the economy or the text sheet: a key, and a cell for each base or language.</summary>
public sealed record DefaultConfigInitializer(string Key, IReadOnlyList<string> Pair) : IPhrase;
