namespace Reveille.Game.Core.Signals;

/// <summary>One need lags behind the others.</summary>
public sealed record NeedsLowSignal(AdditiveType AdditiveType, float OddsNeed);
