namespace Reveille.Game.Activities.Food;

/// <summary>The cooks move over to the dining rooms, the first of each pushing its cart. They stay there for the meal.</summary>
public sealed class DeliverFoodState(MealsState.MealsType mealsType) : FoodState(mealsType)
{
    protected override void Begin(bool isOnStart)
    {
        var kitchenCarts = _militaryBase.Carts(BuildingType.Kitchen);
        foreach (var (index, room) in DiningRooms.Index())
        {
            var counter = CounterPoints(room, FortAgentType.Cook);
            var cooks = TakeCooks(CooksFor(room), BuildingType.DiningRoom);
            var foodCart = kitchenCarts.ElementAtOrDefault(index);
            cooks.SendTo(counter, isOnStart).Forget();
            if (isOnStart)
            {
                foodCart?.PutAway();
                StockCart(room, Math.Min(KitchenYield, 1f));
            }
            else if (cooks is [var first, ..] && foodCart?.Load.CurrentCountItems > 0 && room.Carts() is [var roomCart, ..])
            {
                SendCookerToPointWithCart(first, counter[0], foodCart, roomCart).Forget();
            }
        }
    }

    protected override void End()
    {
        if (WasCutShort)
        {
            Release(BuildingType.DiningRoom, FortAgentType.Cook);
        }
    }

    /// <summary>The food arrives even if the cook is called away, as he is when the meal starts before he is there.</summary>
    private async Task SendCookerToPointWithCart(
        FortAgent cooker,
        InteractableObjectPoint foodTab,
        MoveableInteractableObject foodCart,
        MoveableInteractableObject foodCartNext)
    {
        var portions = foodCart.Load.CurrentCountItems;
        var hasArrived = await cooker.WalkTo(foodCart.InteractableObjectPoint.WalkPoint.Position)
            && await cooker.PushCart(foodCart, foodCartNext, portions);
        foodCartNext.SetOut(portions, _militaryBase.GetMaxCountSoldiers());
        foodCart.Load.Configurate(0, 0, isFromAwake: false);
        foodCart.PutAway();
        if (hasArrived)
        {
            await SendAgentToInteractingPoint(cooker, foodTab, isTeleport: false);
        }
    }
}
