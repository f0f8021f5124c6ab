namespace Reveille.Game.Activities.Clothes;

/// <summary>A step in getting clean clothes to the bathrooms. It borrows sleepers, so it outranks the sleep.</summary>
public abstract class ClothesState : TimedState
{
    private const int ClothesPerCompartment = 2;

    protected IReadOnlyList<IBuildable> BuiltBarracks => _militaryBase.GetBuiltBuildingsByType(BuildingType.Barracks);

    protected List<InteractableObjectPoint> Washers =>
        _militaryBase.FurniturePoints(BuildingType.Laundry, InteractableObjectType.Washer, FortAgentType.Soldier);

    /// <summary>Null until the laundry is built.</summary>
    protected ItemContainer? ClothTable =>
        _militaryBase.OwnPoints(BuildingType.Laundry, InteractableObjectType.ClothTable).FirstOrDefault()?.ItemContainer;

    public override void Init(MilitaryBase militaryBase)
    {
        base.Init(militaryBase);
        Priority = 1;
    }

    protected static int ClothesFor(IBuildable barracks) => ClothesPerCompartment * barracks.GetCountOfCompartments();
}
