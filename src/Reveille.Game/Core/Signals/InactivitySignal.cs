namespace Reveille.Game.Core.Signals;

/// <summary>The player has done nothing for a while.</summary>
public sealed record InactivitySignal;
