/*
 * Walks a person to the path's start, unless he was teleported, and runs him along it once.
 */
namespace Reveille.Game.Base.Interaction.Controllers;

/// <summary>One run along a track or through an obstacle.</summary>
public sealed class RunningInteractableController(SplinePath path, FortAgentAnimations animation, float speed = 5)
    : PathInteractableController(path, EndOfPathRule.Stop, animation)
{
    public override async Task ActivateInteraction(FortAgent fortAgent, bool isTeleport)
    {
        Begin(fortAgent);
        ShowNeeds(fortAgent);
        if (await WalkToStart(fortAgent, isTeleport))
        {
            StartRun(fortAgent, _fortAgentAnimation, RotationType.ByLookAtClosestPoint, speed);
            // Keeps the use open until the run ends or is cut short; nothing follows, so the
            // result is not needed.
            await ReachEnd(fortAgent);
        }
    }
}
