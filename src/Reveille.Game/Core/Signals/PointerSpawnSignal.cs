namespace Reveille.Game.Core.Signals;

/// <summary>Stands for a pointer being made. It is not declared on the bus.</summary>
public readonly record struct PointerSpawnSignal;
