namespace Reveille.Game.Core.Config;

/// <summary>Marks the row of a sheet.</summary>
public interface IPhrase;
