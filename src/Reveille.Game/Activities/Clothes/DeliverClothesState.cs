/*
 * Carts clean clothes from the laundry table to the bathrooms. Begin calls the launderers, books
 * one carrier for each barracks it can serve, shares out the clothes and starts a SendToCart for
 * each, which runs on after Begin returns. End forgets the bookings and releases the laundry.
 */
namespace Reveille.Game.Activities.Clothes;

/// <summary>One launderer of each barracks pushes a cart of clean clothes to his bathroom; the others go back to bed.</summary>
public sealed class DeliverClothesState : ClothesState
{
    private readonly Dictionary<IBuildable, FortAgent> _agentsForBarracks = [];

    protected override void Begin(bool isOnStart)
    {
        if (ClothTable is not { } table)
        {
            return;
        }

        var washers = Washers;
        var soldiers = _agentsManager.Take(FortAgentType.Soldier, washers.Count, BuildingType.Laundry, BuildingType.Bathroom);
        soldiers.SendTo(washers, isOnStart).Forget();
        var left = _agentsManager.GetAllSoldiers().Count;
        table.Configurate(left, left, isFromAwake: false);

        // Barracks and carts are paired in list order, and Zip stops at the shorter list, so a
        // barracks beyond the last cart has no entry and its launderers are let go below.
        var laundryCarts = BuiltBarracks.Zip(_militaryBase.Carts(BuildingType.Laundry)).ToDictionary();
        foreach (var soldier in soldiers)
        {
            // TryAdd stands last, so a barracks is booked only once both carts are found, and its
            // second launderer fails here.
            if (FindBarracks(soldier) is { } barracks
                && laundryCarts.TryGetValue(barracks, out var laundryCart)
                && barracks.Bathroom()?.Carts() is [var bathroomCart, ..]
                && _agentsForBarracks.TryAdd(barracks, soldier))
            {
                // With 10 soldiers and barracks of 3 compartments, the shares are 6, then the 4
                // that are left, then 0.
                var share = Math.Min(left, ClothesFor(barracks));
                left -= share;
                SendToCart(soldier, laundryCart, bathroomCart, table, share).Forget();
            }
            else
            {
                _agentsManager.MakeAgentAvailable(soldier);
            }
        }
    }

    protected override void End()
    {
        _agentsForBarracks.Clear();
        Release(BuildingType.Laundry);
    }

    /// <summary>The clothes arrive even if the carrier is called away, as he is when reveille finds him on the road.</summary>
    private async Task SendToCart(
        FortAgent soldier,
        MoveableInteractableObject laundryCart,
        MoveableInteractableObject bathroomCart,
        ItemContainer table,
        int countOfClothes)
    {
        var hasReachedCart = await soldier.WalkTo(laundryCart.InteractableObjectPoint.WalkPoint.Position);
        table.TakeItems(countOfClothes);
        var hasArrived = hasReachedCart && await soldier.PushCart(laundryCart, bathroomCart, countOfClothes);
        // The same count that left the table is set out here, whichever walk failed.
        bathroomCart.SetOut(countOfClothes, bathroomCart.Load.MaxCountItems);
        if (hasArrived)
        {
            _agentsManager.MakeAgentAvailable(soldier);
        }
    }
}
