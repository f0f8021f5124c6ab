namespace Reveille.Game.Activities.Shared;

/// <summary>Carts that are filled in one room and wheeled to another.</summary>
public static class CartRuns
{
    public static void SetOut(this MoveableInteractableObject cart, int items, int need)
    {
        cart.Show();
        cart.Load.Show();
        cart.Load.Configurate(items, need, isFromAwake: false);
    }

    public static void PutAway(this MoveableInteractableObject cart)
    {
        cart.Load.Hide();
        cart.Hide();
    }

    /// <summary>Pushes one cart to where the other stands; false if he is called away on the road.</summary>
    public static async Task<bool> PushCart(
        this FortAgent carrier, MoveableInteractableObject from, MoveableInteractableObject to, int items)
    {
        from.PutAway();
        carrier.ItemContainer?.Show();
        carrier.ItemContainer?.Configurate(items, from.Load.MaxCountItems, isFromAwake: false);
        var walk = carrier.WalkTo(to.InteractableObjectPoint.WalkPoint.Position);
        carrier.StartAnimation(FortAgentAnimations.Pushing);
        var hasArrived = await walk;
        carrier.ItemContainer?.Hide();
        return hasArrived;
    }
}
