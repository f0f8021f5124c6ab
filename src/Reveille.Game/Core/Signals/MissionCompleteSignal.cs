namespace Reveille.Game.Core.Signals;

/// <summary>A mission has been completed.</summary>
public sealed record MissionCompleteSignal;
