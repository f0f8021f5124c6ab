namespace Reveille.Game.Core.Signals;

/// <summary>Soldiers have graduated. A tank crew earns no bonus.</summary>
public sealed record SoldierGraduationSignal(int Count, bool IsTankCrew = false);
