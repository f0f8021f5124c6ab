namespace Reveille.Game.Core.Signals;

/// <summary>The game speed has changed.</summary>
public sealed record TimeScaleSignal(float TimeScale);
