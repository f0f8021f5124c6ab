namespace Reveille.Game.Routine.Pointing;

/// <summary>One member of a group: where he is, and which types of point he has had.</summary>
internal sealed class AgentQueued(FortAgent agent, InteractableObjectType extraQueueType) : IDisposable
{
    private Dictionary<InteractableObjectType, bool> ReachedPoints { get; } = [];

    // An upgrade may swap the current point's own under him; the use to end is the one that he began.
    private InteractableObjectPoint? _pointInUse;
    private bool _isDismissed;

    public FortAgent Agent => agent;

    public PointQueued.Point? CurrentPoint { get; private set; }

    public InteractableObjectType CurrentPointType => CurrentPoint?.Type ?? InteractableObjectType.Idle;

    /// <summary>He is walking to his point, using it, or has been called away by somebody else.</summary>
    public bool IsOnPoint { get; private set; }

    public bool IsWaitingInVain =>
        CurrentPointType == extraQueueType && (ReachedPoints.Count == 0 || !IsDoneAllPoints());

    public bool IsDoneAllPoints() => !ReachedPoints.ContainsValue(false);

    /// <summary>The types that he has still to use, in the order that they were listed.</summary>
    public IEnumerable<InteractableObjectType> GetPreferredPointType()
    {
        foreach (var (type, isDone) in ReachedPoints)
        {
            if (!isDone)
            {
                yield return type;
            }
        }
    }

    public bool IsDonePointByType(InteractableObjectType type) => ReachedPoints.GetValueOrDefault(type);

    public void AddPointType(InteractableObjectType type)
    {
        if (type != extraQueueType)
        {
            ReachedPoints.TryAdd(type, false);
        }
    }

    public bool IsCanGoToPoint(PointQueued.Point point) => !point.IsOccupied && !IsOnPoint && !IsDonePointByType(point.Type);

    /// <summary>Sends him to the point and has him use it. False when he is no longer the service's to move.</summary>
    public async Task<bool> SetPointToAgent(PointQueued.Point point)
    {
        IsOnPoint = true;
        LeavePoint();
        CurrentPoint = point;
        PointQueued.OccupyPoint(point);
        var target = point.InteractPoint;
        if (!await agent.WalkTo(target) || _isDismissed)
        {
            LeavePoint();
            return false;
        }

        agent.WarpAgent(target.InteractingPoint.Position);
        agent.TurnTo(target.InteractingPoint.Rotation);
        if (target.InteractionPointController is null)
        {
            agent.StartAnimation(target.InteractionAnimation);
        }

        if (point.Type != extraQueueType)
        {
            ReachedPoints[point.Type] = true;
            agent.StopDispleasureHud();
        }

        _pointInUse = target;
        await target.TryActivateInteractation(agent, isTeleport: false);
        IsOnPoint = _isDismissed;
        return !_isDismissed;
    }

    /// <summary>Takes him out of the service, and frees his point.</summary>
    public void Dismiss()
    {
        _isDismissed = true;
        LeavePoint();
    }

    public void Dispose()
    {
        _isDismissed = true;
        agent.TriggerCancelToken();
        LeavePoint();
    }

    private void LeavePoint()
    {
        var used = _pointInUse;
        PointQueued.ReleasePoint(CurrentPoint);
        CurrentPoint = null;
        _pointInUse = null;
        used?.TryDeactivateInteractation();
    }
}
