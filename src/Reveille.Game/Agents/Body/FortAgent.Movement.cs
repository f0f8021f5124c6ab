namespace Reveille.Game.Agents.Body;

// Walking, turning and teleporting. Navigation and the path follower never move him at the same time.
public partial class FortAgent
{
    public const float TurnSeconds = 0.25f;

    /// <summary>Rotations this much alike are within a degree of each other, and there is no turn to show.</summary>
    private const float FacingAlready = 0.99996f;

    private const float PointTolerance = 0.1f;
    private const float PositionTolerance = 0.05f;

    private readonly float _baseSpeed = navigationAgent.Speed;
    private InteractableObjectPoint? _interactableObjectPoint;
    private Journey? _journey;
    private Tween? _turn;

    public Vector3 DestinationPos { get; private set; }

    public bool IsWalking => _journey is not null;

    /// <summary>Whether he is on his way to an interaction point.</summary>
    public bool IsHaveTargetPoint => _interactableObjectPoint is not null;

    /// <summary>Not what the name says: the same as <see cref="IsHaveTargetPoint"/>, true while he walks to a point.</summary>
    public bool IsAgentFree => IsHaveTargetPoint;

    /// <summary>A new order to walk. False when another one reaches him before he arrives.</summary>
    public Task<bool> WalkTo(InteractableObjectPoint? point)
    {
        TriggerCancelToken();
        return SetDestinationPoint(point, Token);
    }

    /// <inheritdoc cref="WalkTo(InteractableObjectPoint)"/>
    public Task<bool> WalkTo(Vector3 position)
    {
        TriggerCancelToken();
        return SetDestinationPos(position, Token);
    }

    /// <summary>
    /// Walks there. The token ends only the wait, and a later walk takes the wait along to its own destination.
    /// False when the wait is cancelled, or the walk is ended by a teleport, a path or his release.
    /// </summary>
    public Task<bool> SetDestinationPoint(InteractableObjectPoint? point, CancellationToken token = default)
    {
        if (point is null)
        {
            return Task.FromResult(true);
        }

        if (FortAgentType == FortAgentType.Soldier)
        {
            StartMoodHud();
        }

        return Walk(point.WalkPoint.Position, point, token);
    }

    /// <inheritdoc cref="SetDestinationPoint"/>
    public Task<bool> SetDestinationPos(Vector3 position, CancellationToken token = default) => Walk(position, null, token);

    /// <summary>Puts him on the point's own spot, turning to face its way, and starts its animation.</summary>
    public void PlaceAt(InteractableObjectPoint point)
    {
        WarpAgent(point.InteractingPoint.Position);
        Turn(point.InteractingPoint.Rotation, withAnimation: true);
        StartAnimation(point.InteractionAnimation);
    }

    public void WarpAgent(Vector3 position)
    {
        if (!IsReleased)
        {
            StopWalking();
            DeactivatePathFollower();
            NavigationAgent.Warp(position);
            NavigationAgent.Enabled = false;
        }
    }

    public void WarpAndRotateAgent(Transform target)
    {
        WarpAgent(target.Position);
        RotateCharacter(target.Rotation, withAnimation: false).Forget();
    }

    public Task RotateCharacter(Quaternion rotation, bool withAnimation) =>
        Turn(rotation, withAnimation)?.Completion ?? Task.CompletedTask;

    /// <summary>Starts a turn that nobody waits for, which then costs no task.</summary>
    public void TurnTo(Quaternion rotation) => Turn(rotation, withAnimation: true);

    public void RotateCharacterToTransform(Transform target) =>
        RotateCharacter(Rotations.Look((target.Position - Transform.Position) with { Y = 0 }), withAnimation: false).Forget();

    public void SetSpeed(float speed) => NavigationAgent.Speed = speed;

    public void ResetSpeed() => SetSpeed(_baseSpeed);

    /// <summary>Whole seconds of walking from here to there. He stops to work it out.</summary>
    public Task<int> GetTimeToReachPoint(Vector3 destination)
    {
        StopWalking();
        NavigationAgent.Enabled = false;
        var seconds = NavigationAgent.DistanceTo(destination) / NavigationAgent.Speed;
        return Task.FromResult(float.IsFinite(seconds) ? (int)seconds : int.MinValue);
    }

    public float GetPathRemainingDistance() => NavigationAgent.HasPath ? NavigationAgent.PathLength : -1;

    protected override void Update()
    {
        if (_journey is not { } journey)
        {
            return;
        }

        var tolerance = IsHaveTargetPoint ? PointTolerance : PositionTolerance;
        if (Vector2.DistanceSquared(Transform.Position.OnGround(), DestinationPos.OnGround()) < tolerance * tolerance)
        {
            journey.ArrivalFrame = Time.FrameCount;
            StopWalking();
        }
        else if (!NavigationAgent.HasPath && !NavigationAgent.PathPending)
        {
            // Being hidden drops the path, and so does a point that switches off the walker of its former user.
            SetOff();
        }
    }

    private async Task<bool> Walk(Vector3 destination, InteractableObjectPoint? point, CancellationToken token)
    {
        if (IsReleased)
        {
            // Not at once, or a loop that still holds him would never yield.
            await Wait.NextFrame();
            return false;
        }

        var journey = _journey ??= new Journey();
        _interactableObjectPoint = point;
        DestinationPos = destination;
        _turn?.Kill();
        DeactivatePathFollower();
        StartAnimation(FortAgentAnimations.Walking);
        SetOff();
        var isOver = await Wait.TryUntil(journey.IsBehindHim, token);
        return isOver && journey.ArrivalFrame is not null && !IsReleased;
    }

    /// <summary>Gives the turn's tween, or none when he faces that way at once.</summary>
    private Tween? Turn(Quaternion rotation, bool withAnimation)
    {
        _turn?.Kill();
        if (withAnimation && !IsReleased && Math.Abs(Quaternion.Dot(Transform.Rotation, rotation)) < FacingAlready)
        {
            return _turn = Transform.RotateTo(rotation, TurnSeconds);
        }

        Transform.Rotation = rotation;
        return null;
    }

    private void SetOff()
    {
        NavigationAgent.Enabled = true;
        NavigationAgent.SetDestination(DestinationPos);
    }

    private void StopWalking()
    {
        if (IsWalking)
        {
            EndJourney();
            StartAnimation(FortAgentAnimations.Idle);
        }
    }

    private void EndJourney()
    {
        _journey?.HasEnded = true;
        _journey = null;
        _interactableObjectPoint = null;
        NavigationAgent.ResetPath();
    }

    /// <summary>One stretch on foot, shared by every walk that redirects it.</summary>
    private sealed class Journey
    {
        public long? ArrivalFrame { get; set; }

        public bool HasEnded { get; set; }

        public bool IsBehindHim() => HasEnded && ArrivalFrame != Time.FrameCount;
    }
}
