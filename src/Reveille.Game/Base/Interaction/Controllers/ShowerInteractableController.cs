namespace Reveille.Game.Base.Interaction.Controllers;

/// <summary>Undress, shower, dress, and fetch clean clothes from the cart.</summary>
public sealed class ShowerInteractableController(MoveableInteractableObject clothesCart, FortAgentAnimations animationAtCart)
    : InteractionPointControllerBase
{
    private const float SecondsAtCart = 2;

    private readonly FortAgentAnimations _fortAgentAnimations = animationAtCart;
    private readonly MoveableInteractableObject _clothesCart = clothesCart;

    public override async Task ActivateInteraction(FortAgent fortAgent, bool isTeleport)
    {
        var order = fortAgent.Token;
        fortAgent.ChangeAgentSkin(AgentSkinType.Nude, SoldierType.Everyone);
        await base.ActivateInteraction(fortAgent, isTeleport);
        fortAgent.ChangeAgentSkin(AgentSkinType.Soldier, fortAgent.SoldierType);

        var cart = _clothesCart.InteractableObjectPoint;
        if (order.IsCancellationRequested || !await fortAgent.SetDestinationPoint(cart, order))
        {
            return;
        }

        fortAgent.StartWaitHud(SecondsAtCart);
        fortAgent.StartAnimation(_fortAgentAnimations);
        await Wait.TrySeconds(SecondsAtCart, order);
        cart.ItemContainer?.TryTakeItem(out _, withHide: true);
    }
}
