namespace Reveille.Game.Routine.Pointing;

/// <summary>
/// Sends a group through a set of points, so that everybody uses one of each type in whatever order they come free.
/// Whoever finds none free, or has had them all, goes to a waiting place.
/// </summary>
public sealed class AgentsPointingService : IDisposable
{
    private readonly List<AgentQueued> _agentQueues = [];
    private readonly Dictionary<InteractableObjectType, PointQueued> _points = [];
    private readonly CancellationTokenSource _end = new();
    private InteractableObjectType _idlePointsType;

    // Counts everything that may give a free point somebody to call, so that the points need not search every frame.
    private int _changes;

    public Dictionary<InteractableObjectType, List<InteractableObjectPoint>> Points { get; private set; } = [];

    public List<FortAgent> FortAgents { get; private set; } = [];

    private bool IsEnded => _end.IsCancellationRequested;

    public void Initialize(AgentsPointingRequest request) => (Points, FortAgents) = request;

    public void Start()
    {
        foreach (var (type, points) in Points)
        {
            var queue = _points[type] = new PointQueued(type);
            points.ForEach(point => queue.AddPoint(point));
            _idlePointsType = type;
        }

        _agentQueues.AddRange(FortAgents.Distinct().Select(MakeRecord));
        AssignAgentsToSpecificPoints();
    }

    /// <summary>Offers a point that has just been built, or one that takes the place of <paramref name="previous"/>.</summary>
    public void UpdatePointList(InteractableObjectType type, InteractableObjectPoint point, InteractableObjectPoint? previous)
    {
        if (IsEnded)
        {
            return;
        }

        if (!_points.TryGetValue(type, out var queue))
        {
            _points[type] = queue = new PointQueued(type);
        }

        _agentQueues.ForEach(record => record.AddPointType(type));
        if (previous is not null)
        {
            queue.TryReplacePoint(previous, point);
        }
        else if (!queue.Points.Exists(listed => listed.InteractPoint == point))
        {
            ActivatePoint(queue.AddPoint(point)).Forget();
        }
    }

    /// <summary>Adds a latecomer. One who has been here before starts afresh.</summary>
    public void UpdateAgentList(FortAgent agent)
    {
        if (IsEnded)
        {
            return;
        }

        TryRemoveAgent(agent);
        var record = MakeRecord(agent);
        _agentQueues.Add(record);
        _changes++;
        if (_points.Keys.FirstOrDefault() == _idlePointsType)
        {
            SendToWait(record);
        }
    }

    public bool TryRemoveAgent(FortAgent agent)
    {
        if (RecordOf(agent) is not { } leaving)
        {
            return false;
        }

        _agentQueues.Remove(leaving);
        leaving.Dismiss();
        _changes++;
        return true;
    }

    public void CheckAllAgentsForDispleasure()
    {
        foreach (var record in _agentQueues.Where(record => record.IsWaitingInVain))
        {
            record.Agent.StartDispleasureHud();
        }
    }

    public void Dispose()
    {
        _end.Cancel();
        ReleaseAllPoints();
        var records = _agentQueues.ToList();
        _agentQueues.Clear();
        records.ForEach(record => record.Dispose());
        _points.Clear();
    }

    private void ReleaseAllPoints()
    {
        foreach (var queue in _points.Values)
        {
            queue.ReleaseAllPoints();
        }
    }

    private AgentQueued MakeRecord(FortAgent agent)
    {
        var record = new AgentQueued(agent, _idlePointsType);
        foreach (var type in _points.Keys)
        {
            record.AddPointType(type);
        }

        return record;
    }

    private void AssignAgentsToSpecificPoints()
    {
        foreach (var point in _points.Values.SelectMany(queue => queue.Points).ToList())
        {
            ActivatePoint(point).Forget();
        }
    }

    /// <summary>
    /// Calls the first who can use the point, now and whenever it is free again. A waiting place calls only once.
    /// </summary>
    private async Task ActivatePoint(PointQueued.Point point)
    {
        var isWaitingPlace = point.Type == _idlePointsType;
        var seen = _changes;
        var isWorthAnotherLook = () => seen != _changes && !point.IsOccupied;
        while (!IsEnded)
        {
            seen = _changes;
            if (FirstFor(point) is { } record)
            {
                Serve(record, point).Forget();
            }

            if (isWaitingPlace || !await Wait.TryUntil(isWorthAnotherLook, _end.Token))
            {
                return;
            }
        }
    }

    // Loops rather than predicates: these run whenever a point comes free, and a capturing lambda would be garbage.
    private AgentQueued? FirstFor(PointQueued.Point point)
    {
        foreach (var record in _agentQueues)
        {
            if (record.IsCanGoToPoint(point) && !record.Agent.HasLeft)
            {
                return record;
            }
        }

        return null;
    }

    private AgentQueued? RecordOf(FortAgent agent)
    {
        foreach (var record in _agentQueues)
        {
            if (record.Agent == agent)
            {
                return record;
            }
        }

        return null;
    }

    private async Task Serve(AgentQueued record, PointQueued.Point point)
    {
        _changes++;
        var isStillOurs = await record.SetPointToAgent(point);
        _changes++;
        if (isStillOurs && !IsEnded && point.Type != _idlePointsType && !IsHaveAvailablePoint(record))
        {
            SendToWait(record);
        }
    }

    private bool IsHaveAvailablePoint(AgentQueued record)
    {
        foreach (var type in record.GetPreferredPointType())
        {
            if (_points[type].IsAnyPointFree())
            {
                return true;
            }
        }

        return false;
    }

    private void SendToWait(AgentQueued record)
    {
        if (GetExtraQueuePoint() is { } place)
        {
            Serve(record, place).Forget();
        }
    }

    private PointQueued.Point? GetExtraQueuePoint() => _points.GetValueOrDefault(_idlePointsType)?.GetFirstAvailablePoint();
}
