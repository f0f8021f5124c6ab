namespace Reveille.Game.Core.Signals;

/// <summary>
/// A game hour has passed for the first time; the clock still shows the old time. An hour that the clock passes again, after
/// it was put back to the start of an activity, is not announced.
/// </summary>
public sealed record HourGoneSignal;
