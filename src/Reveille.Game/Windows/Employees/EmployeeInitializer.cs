namespace Reveille.Game.Windows.Employees;

/// <summary>What the card of one kind of staff shows, and what that kind needs.</summary>
public sealed record EmployeeInitializer(Picture ModelSprite, Picture IconSprite, string NameKey, string DescriptionKey)
{
    public bool IsNeedBuilding { get; init; }

    public BuildingType BuildingType { get; init; }
}
