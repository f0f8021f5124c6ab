namespace Reveille.Game.Base.Interaction.Controllers;

/// <summary>
/// A use in a place that cannot be walked out of, such as a boxing ring: afterwards the person reappears outside.
/// </summary>
public sealed class InteractableControllerWithTeleport(FortAgentAnimations animation, Transform endPoint)
    : InteractionPointControllerBase
{
    private readonly FortAgentAnimations _fortAgentAnimation = animation;
    private readonly Transform _endPoint = endPoint;
    private readonly InteractableObjectPoint? _point;

    /// <summary>The point whose duration counts; the controller's own unless set.</summary>
    public InteractableObjectPoint Point { get => _point ?? _interactableObjectPoint; init => _point = value; }

    public override async Task ActivateInteraction(FortAgent fortAgent, bool isTeleport)
    {
        _isActive = true;
        fortAgent.NavigationAgent.Enabled = false;
        fortAgent.StartAnimation(_fortAgentAnimation);

        // A new order ends the use at once; a later jump would throw him off the way that he has been sent.
        await Wait.TrySeconds(Point.Duration, fortAgent.Token);
        Land(fortAgent, _endPoint);
    }
}
