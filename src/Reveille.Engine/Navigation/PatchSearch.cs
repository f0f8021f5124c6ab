namespace Reveille.Engine.Navigation;

/// <summary>A* over the patches. Its tables are kept between searches, so that a search allocates nothing.</summary>
internal sealed class PatchSearch(PatchMap patches)
{
    private readonly Visit[] _visits = new Visit[patches.Count];
    private readonly PriorityQueue<int, float> _frontier = new();
    private int _search;

    /// <summary>
    /// How many patches all searches so far have looked at: a measure of work that is the same on every machine.
    /// </summary>
    public long Effort { get; private set; }

    /// <summary>Lists the start, the crossings from patch to patch, and the goal. Both ends must lie in one region.</summary>
    public void Run(Anchor start, Anchor goal, List<Vector2> route)
    {
        _search++;
        _frontier.Clear();
        _visits[start.Patch] = new Visit(_search, start.Point, 0, PatchMap.None);
        _frontier.Enqueue(start.Patch, 0);
        while (_frontier.TryDequeue(out var patch, out _) && patch != goal.Patch)
        {
            if (!_visits[patch].IsClosed)
            {
                Expand(patch, goal.Point);
            }
        }

        route.Clear();
        route.Add(goal.Point);
        for (var patch = goal.Patch; patch != PatchMap.None; patch = _visits[patch].Previous)
        {
            route.Add(_visits[patch].Entry);
        }

        route.Reverse();
    }

    private void Expand(int patch, Vector2 goal)
    {
        Effort++;
        ref var visit = ref _visits[patch];
        visit.IsClosed = true;
        foreach (var portal in patches.PortalsOf(patch))
        {
            ref var next = ref _visits[portal.Neighbour];
            var isKnown = next.Search == _search;
            if (isKnown && next.IsClosed)
            {
                continue;
            }

            var entry = portal.Crossing(visit.Entry, goal);
            var cost = visit.Cost + Vector2.Distance(visit.Entry, entry) * patches.CostOf(patch);
            var estimate = cost + Vector2.Distance(entry, goal);
            if (!isKnown || estimate < next.Cost + Vector2.Distance(next.Entry, goal))
            {
                next = new Visit(_search, entry, cost, patch);
                _frontier.Enqueue(portal.Neighbour, estimate);
            }
        }
    }

    private record struct Visit(int Search, Vector2 Entry, float Cost, int Previous, bool IsClosed = false);
}
