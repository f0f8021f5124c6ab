namespace Reveille.Game.Base.Interaction.Controllers;

/// <summary>What the uses that carry a person along a path have in common.</summary>
public abstract class PathInteractableController(SplinePath path, EndOfPathRule rule, FortAgentAnimations animation)
    : InteractionPointControllerBase
{
    protected readonly FortAgentAnimations _fortAgentAnimation = animation;

    private readonly SplinePath _path = path;
    private readonly EndOfPathRule _endOfPathInstruction = rule;

    private FortAgent? _fortAgent;
    private Action<FortAgent>? _onPathEnd;

    /// <summary>Who used the point last.</summary>
    public FortAgent? FortAgent => _fortAgent;

    public SplinePath Path => _path;

    public override void DeactivateInteraction()
    {
        _isActive = false;

        // By now he may be running on somebody else's path.
        if (_fortAgent?.PathFollower?.Path == _path)
        {
            _fortAgent.DeactivatePathFollower();
        }
    }

    public override void DeactivateSpecificInteraction(FortAgent fortAgent)
    {
        if (_isActive && fortAgent == _fortAgent)
        {
            fortAgent.DeactivatePathFollower();
            fortAgent.TriggerCancelToken();
        }
    }

    protected void Begin(FortAgent fortAgent)
    {
        _isActive = true;
        _fortAgent = fortAgent;
    }

    /// <summary>False when a new order or the end of the use came first.</summary>
    protected async Task<bool> WalkToStart(FortAgent fortAgent, bool isTeleport)
    {
        var start = _path.GetPointAtDistance(0, _endOfPathInstruction);
        return isTeleport || (await fortAgent.SetDestinationPos(start, fortAgent.Token) && _isActive);
    }

    /// <summary>
    /// Sets him going. The follower is shared by all uses, so each one states its own speed and way of turning.
    /// </summary>
    protected void StartRun(FortAgent fortAgent, FortAgentAnimations animation, RotationType rotation, float speed)
    {
        var follower = FollowerOf(fortAgent);
        follower.Speed = speed;
        follower.RotationType = rotation;
        fortAgent.NavigationAgent.Enabled = false;
        fortAgent.SetPathToPathFollower(_path);
        fortAgent.ActivatePathFollower(_onPathEnd ??= DeactivateSpecificInteraction, _endOfPathInstruction);
        fortAgent.StartAnimation(animation);
    }

    /// <summary>False when he was taken off the path before its end; that is known before any new order moves him.</summary>
    protected static async Task<bool> ReachEnd(FortAgent fortAgent)
    {
        var follower = FollowerOf(fortAgent);
        await Wait.TryUntil(() => follower.PathEnded || !follower.Enabled, fortAgent.Token);
        if (!follower.PathEnded)
        {
            fortAgent.DeactivatePathFollower();
            return false;
        }

        // Reaching the end cancels his current order; let that finish before going on, unless a new one comes first.
        return await Wait.EndOfFrame().UnlessCancelled(fortAgent.Token);
    }

    private static PathFollower FollowerOf(FortAgent fortAgent) =>
        fortAgent.PathFollower ?? throw new InvalidOperationException($"{fortAgent.GameObject.Name} cannot follow a path.");
}
