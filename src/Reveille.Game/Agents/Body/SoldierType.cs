namespace Reveille.Game.Agents.Body;

/// <summary>A branch of service; <see cref="Everyone"/> is that of staff, and any branch in a filter. Saved by number.</summary>
public enum SoldierType
{
    Everyone,
    Soldier,
    Marine,
    Tank,
}
