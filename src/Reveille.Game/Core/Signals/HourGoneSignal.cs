namespace Reveille.Game.Core.Signals;

/// <summary>A game hour has passed; the clock still shows the old time.</summary>
public sealed record HourGoneSignal;
