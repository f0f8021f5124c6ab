namespace Reveille.Game.Base.Interaction.Controllers;

/// <summary>Undress, shower, dress, and fetch clean clothes from the cart.</summary>
public sealed class ShowerInteractableController(MoveableInteractableObject clothesCart, FortAgentAnimations animationAtCart)
    : InteractionPointControllerBase
{
    private const float SecondsAtCart = 2;

    private readonly FortAgentAnimations _fortAgentAnimations = animationAtCart;
    private readonly MoveableInteractableObject _clothesCart = clothesCart;

    /// <summary>
    /// Where this shower's bathers stand to take their clothes, so that those of two showers are not in one another at the
    /// cart. Without one, they go to the cart's own point.
    /// </summary>
    public InteractableObjectPoint? PlaceAtCart { get; init; }

    public override async Task ActivateInteraction(FortAgent fortAgent, bool isTeleport)
    {
        var order = fortAgent.Token;
        fortAgent.ChangeAgentSkin(AgentSkinType.Nude, SoldierType.Everyone);
        await base.ActivateInteraction(fortAgent, isTeleport);
        fortAgent.ChangeAgentSkin(AgentSkinType.Soldier, fortAgent.SoldierType);

        var cart = _clothesCart.InteractableObjectPoint;
        var place = PlaceAtCart ?? cart;
        if (order.IsCancellationRequested || !await fortAgent.SetDestinationPoint(place, order))
        {
            return;
        }

        fortAgent.RotateCharacter(place.InteractingPoint.Rotation, withAnimation: true).Forget();
        fortAgent.StartWaitHud(SecondsAtCart);
        fortAgent.StartAnimation(_fortAgentAnimations);
        await Wait.TrySeconds(SecondsAtCart, order);
        cart.ItemContainer?.TryTakeItem(out _, withHide: true);
    }
}
