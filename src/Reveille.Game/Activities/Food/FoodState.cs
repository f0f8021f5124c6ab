namespace Reveille.Game.Activities.Food;

/// <summary>A step in getting one meal to the soldiers. Each step runs twice a day, for lunch and for dinner.</summary>
public abstract class FoodState(MealsState.MealsType mealsType) : TimedState
{
    private readonly MealsState.MealsType _mealsType = mealsType;

    protected List<Building> DiningRooms => _militaryBase.GetBuiltBuildingsByType(BuildingType.DiningRoom);

    protected IBuildable? Kitchen => _militaryBase.GetBuildingsByType(BuildingType.Kitchen).FirstOrDefault();

    /// <summary>How well the kitchen is equipped: 1 when it feeds everyone.</summary>
    protected float KitchenYield
    {
        get
        {
            var best = Kitchen?.CalculateMaximumStats().AdditiveStats.GetValueOrDefault(AdditiveType.Hunger) ?? 0f;
            return best > 0f ? Kitchen!.CalculateAllStats().AdditiveStats.GetValueOrDefault(AdditiveType.Hunger) / best : 1f;
        }
    }

    protected override void SetTime(GameStateReference row)
    {
        if (row.IsLunchCook == (_mealsType == MealsState.MealsType.Lunch))
        {
            base.SetTime(row);
        }
    }

    protected static IReadOnlyList<InteractableObjectPoint> CounterPoints(IBuildable diningRoom, FortAgentType user) =>
        InteractableUtils.GetPointsFromInteractableObject(
            diningRoom.GetInteractablesInUpgradablesByType(InteractableObjectType.FoodTab, user).FirstOrDefault());

    /// <summary>
    /// The room's even share of the cooks, as far as its counter has positions for them. Too few to go round, each cook
    /// takes a room of his own, in order, so that those rooms eat rather than none.
    /// </summary>
    protected int CooksFor(IBuildable diningRoom)
    {
        var (cooks, rooms) = (_agentsManager.GetCountOfAgentByType(FortAgentType.Cook), DiningRooms);
        var share = cooks >= rooms.Count ? cooks / rooms.Count : rooms.FindIndex(room => room == diningRoom) < cooks ? 1 : 0;
        return Math.Min(CounterPoints(diningRoom, FortAgentType.Cook).Count, share);
    }

    protected List<FortAgent> TakeCooks(int count, BuildingType to) =>
        _agentsManager.Take(FortAgentType.Cook, count, BuildingType.Kitchen, to);

    /// <summary>Cooking is not saved, so a loaded game stocks the room with what the kitchen is good for.</summary>
    protected void StockCart(IBuildable diningRoom, float yield) => diningRoom.Carts().FirstOrDefault()?.SetOut(
        (int)MathF.Ceiling(yield * _militaryBase.GetCountOfSoldiersByCompartments()), _militaryBase.GetMaxCountSoldiers());
}
