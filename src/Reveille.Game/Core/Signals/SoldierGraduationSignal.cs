namespace Reveille.Game.Core.Signals;

/// <summary>Soldiers have graduated.</summary>
public sealed record SoldierGraduationSignal(int Count);
