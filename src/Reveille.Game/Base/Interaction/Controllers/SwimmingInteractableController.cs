/*
 * Plays a dive from where the person stands, with no walk to the path's start, then runs him along
 * the path swimming and lands him at the end point.
 */
namespace Reveille.Game.Base.Interaction.Controllers;

/// <summary>A dive, a length of the pool, and out onto the deck.</summary>
public sealed class SwimmingInteractableController(
    SplinePath path,
    Transform endPoint,
    float agentSpeed,
    FortAgentAnimations dive = FortAgentAnimations.WaterJump) : PathInteractableController(path, EndOfPathRule.Stop, dive)
{
    private readonly float _agentSpeed = agentSpeed;
    private readonly Transform _endPoint = endPoint;
    private readonly InteractableObjectPoint? _point;

    /// <summary>The point whose particle is the splash; the controller's own unless set.</summary>
    public InteractableObjectPoint Point { get => _point ?? _interactableObjectPoint; init => _point = value; }

    public override async Task ActivateInteraction(FortAgent fortAgent, bool isTeleport)
    {
        Begin(fortAgent);
        var order = fortAgent.Token;
        // Cancelled here, he has not yet dived, so there is nothing to land.
        if (!await Wait.TrySeconds(0.5f, order))
        {
            return;
        }

        fortAgent.StartAnimation(_fortAgentAnimation);
        if (await Wait.TrySeconds(1, order))
        {
            Point.PlayParticle();
            StartRun(fortAgent, FortAgentAnimations.Swim, RotationType.ByLookAtClosestPoint, _agentSpeed);
            await ReachEnd(fortAgent);
        }

        // Also reached when the dive or swim is cut short; Land leaves him alone if a new order
        // already has him walking.
        Land(fortAgent, _endPoint);
    }
}
