namespace Reveille.Game.Core.Signals;

/// <summary>A construction has finished.</summary>
public sealed record EndBuildingSignal(IBuildable Buildable, int BaseID) : ISignal;
