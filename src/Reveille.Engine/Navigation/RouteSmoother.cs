namespace Reveille.Engine.Navigation;

/// <summary>Turns the many crossings of a search into a few straight legs.</summary>
internal sealed class RouteSmoother(GroundGrid grid)
{
    // A straight leg may cost this much more than the bends it replaces.
    private const float Tolerance = 1.01f;

    /// <summary>Drops every corner that can be cut without meeting an obstacle or leaving the paving for a worse way.</summary>
    public void Straighten(List<Vector2> route)
    {
        // Dropping one corner often frees the one before it, so the kept corners are a stack.
        var kept = 1;
        for (var index = 1; index < route.Count; index++)
        {
            var next = route[index];
            while (kept > 1 && CanCut(route[kept - 2], route[kept - 1], next))
            {
                kept--;
            }

            route[kept++] = next;
        }

        route.RemoveRange(kept, route.Count - kept);
    }

    /// <summary>
    /// Slides corners along their legs towards the obstacles they go round, as a string does when it is pulled.
    /// </summary>
    public void Tighten(List<Vector2> route)
    {
        for (var index = 1; index < route.Count - 1; index++)
        {
            var (before, after) = (route[index - 1], route[index + 1]);
            route[index] = Slide(after, Slide(before, route[index], after), before);
        }
    }

    /// <summary>Moves corners outwards where there is room, so that a crowd does not walk along one thread.</summary>
    public void Widen(List<Vector2> route, float berth)
    {
        for (var index = 1; index < route.Count - 1; index++)
        {
            var (before, corner, after) = (route[index - 1], route[index], route[index + 1]);
            var outwards = Vector2.Normalize(Vector2.Normalize(corner - before) + Vector2.Normalize(corner - after));
            var moved = corner + outwards * berth;
            if (float.IsFinite(moved.X) && float.IsFinite(CostVia(before, moved, after)))
            {
                route[index] = moved;
            }
        }
    }

    private bool CanCut(Vector2 before, Vector2 corner, Vector2 after)
    {
        var direct = grid.CostOfLine(before, after);
        var isAllPaved = direct <= Vector2.Distance(before, after) * Tolerance;
        return isAllPaved || (float.IsFinite(direct) && direct <= CostVia(before, corner, after) * Tolerance);
    }

    private Vector2 Slide(Vector2 towards, Vector2 corner, Vector2 other)
    {
        var cost = CostVia(towards, corner, other);
        for (var step = 2f; step > GroundGrid.CellSize; step /= 2)
        {
            var room = Vector2.Distance(corner, towards);
            var moved = Vector2.Lerp(corner, towards, step / room);
            if (step < room && CostVia(towards, moved, other) is var cheaper && cheaper < cost)
            {
                (corner, cost) = (moved, cheaper);
            }
        }

        return corner;
    }

    private float CostVia(Vector2 before, Vector2 corner, Vector2 after) =>
        grid.CostOfLine(before, corner) + grid.CostOfLine(corner, after);
}
