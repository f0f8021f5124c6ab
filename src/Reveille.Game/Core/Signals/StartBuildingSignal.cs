namespace Reveille.Game.Core.Signals;

/// <summary>A construction's countdown has started.</summary>
public sealed record StartBuildingSignal(IBuildable Buildable);
