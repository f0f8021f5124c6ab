namespace Reveille.Game.Base.Interaction.Controllers;

/// <summary>
/// A round without end, such as a patrol. The use is complete once it has started, and he goes on until it is
/// stopped.
/// </summary>
public sealed class InfiniteRunningInteractableController(
    SplinePath path,
    FortAgentAnimations animation,
    float speed = 5,
    EndOfPathRule rule = EndOfPathRule.Loop) : PathInteractableController(path, rule, animation)
{
    public override async Task ActivateInteraction(FortAgent fortAgent, bool isTeleport)
    {
        Begin(fortAgent);
        if (await WalkToStart(fortAgent, isTeleport))
        {
            StartRun(fortAgent, _fortAgentAnimation, RotationType.ByLookAtClosestPoint, speed);
        }
    }
}
