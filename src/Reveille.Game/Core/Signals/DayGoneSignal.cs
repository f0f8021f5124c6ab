namespace Reveille.Game.Core.Signals;

/// <summary>Midnight has passed; the clock still shows the old time.</summary>
public sealed record DayGoneSignal(int DayGone);
