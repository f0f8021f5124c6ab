namespace Reveille.Game.Core.Signals;

/// <summary>The player has chosen an object in the upgrade window.</summary>
public sealed record SelectUpgradableSignal(int Index);
