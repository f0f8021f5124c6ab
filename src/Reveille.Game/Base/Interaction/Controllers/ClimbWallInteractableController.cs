/*
 * Walks a person to the path, runs him up it, then brings him down with tweens and lands him at
 * the end point. Cancelling the walk or the pause returns early, as the run has not yet switched
 * off his navigation; after that, each way out passes through Land.
 */
namespace Reveille.Game.Base.Interaction.Controllers;

/// <summary>Up the wall, over its top and down the far side.</summary>
public sealed class ClimbWallInteractableController(
    SplinePath path,
    Transform endPoint,
    float agentSpeed,
    FortAgentAnimations climb = FortAgentAnimations.WallClimbing) : PathInteractableController(path, EndOfPathRule.Stop, climb)
{
    private const float DescentSeconds = 2;

    private readonly Transform _endPoint = endPoint;
    private readonly float _agentSpeed = agentSpeed;

    public override async Task ActivateInteraction(FortAgent fortAgent, bool isTeleport)
    {
        Begin(fortAgent);
        var facingWall = _interactableObjectPoint.InteractingPoint.Rotation;
        if (!await WalkToStart(fortAgent, isTeleport) || !await Wait.TrySeconds(1, fortAgent.Token))
        {
            return;
        }

        fortAgent.Transform.Rotation = facingWall;
        StartRun(fortAgent, _fortAgentAnimation, RotationType.None, _agentSpeed);
        if (await ReachEnd(fortAgent))
        {
            await ClimbDown(fortAgent);
        }

        Land(fortAgent, _endPoint);
    }

    private async Task ClimbDown(FortAgent fortAgent)
    {
        // Read only now, because reaching the path's end cancels the order he climbed under; a
        // token taken before the run would end this descent at once.
        var order = fortAgent.Token;
        fortAgent.StartAnimation(FortAgentAnimations.WallClimbEnd);
        if (!await Wait.TrySeconds(1.5f, order))
        {
            return;
        }

        var body = fortAgent.Transform;
        fortAgent.StartAnimation(FortAgentAnimations.WallClimbEndReverse);
        var descent = new Sequence()
            .Append(body.RotateTo(Rotations.Yaw(180) * body.Rotation, 0.5f))
            .Join(body.MoveTo(_endPoint.Position, DescentSeconds));
        // The turn is joined to the move, so the whole descent takes 2 seconds, not 2.5.
        await Wait.TrySeconds(DescentSeconds, order);
        // After a cancelled wait, this stops the tweens from still pulling him towards the end
        // point.
        descent.Kill();
    }
}
