namespace Reveille.Game.Base.Interaction.Controllers;

/// <summary>
/// A use in a place that cannot be walked out of, such as a boxing ring: afterwards the person reappears outside.
/// </summary>
public sealed class InteractableControllerWithTeleport(FortAgentAnimations animation, Transform endPoint)
    : InteractionPointControllerBase
{
    private readonly FortAgentAnimations _fortAgentAnimation = animation;
    private readonly Transform _endPoint = endPoint;

    public override async Task ActivateInteraction(FortAgent fortAgent, bool isTeleport)
    {
        _isActive = true;
        fortAgent.NavigationAgent.Enabled = false;
        fortAgent.StartAnimation(_fortAgentAnimation);

        // A new order ends the use at once; a later jump would throw him off the way that he has been sent.
        await Wait.TrySeconds(_interactableObjectPoint.Duration, fortAgent.Token);
        Land(fortAgent, _endPoint);
    }
}
