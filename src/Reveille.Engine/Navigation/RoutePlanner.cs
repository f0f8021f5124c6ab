namespace Reveille.Engine.Navigation;

/// <summary>
/// Plans walks over flat ground: around obstacles, along lanes where that pays, and exactly from start to goal.
/// </summary>
public sealed class RoutePlanner
{
    private readonly GroundGrid _grid;
    private readonly AnchorFinder _anchors;
    private readonly PatchSearch _search;
    private readonly RouteSmoother _smoother;

    public RoutePlanner(Vector2 min, Vector2 max, IEnumerable<Footprint> obstacles, IEnumerable<Footprint> lanes)
    {
        Footprint[] shapes = [.. obstacles];
        _grid = new GroundGrid(min, max, shapes, lanes);
        var patches = new PatchMap(_grid);
        _anchors = new AnchorFinder(_grid, patches, shapes);
        _search = new PatchSearch(patches);
        _smoother = new RouteSmoother(_grid);
    }

    /// <inheritdoc cref="PatchSearch.Effort"/>
    public long Effort => _search.Effort;

    /// <summary>
    /// Whether a walker gets from one point to the other without passing through anything but what they lie on.
    /// </summary>
    public bool CanReach(Vector2 from, Vector2 to) => _anchors.Find(from).IsSound && _anchors.Find(to).IsSound;

    /// <summary>Whether a point lies on ground that can be walked to, clear of every obstacle's margin.</summary>
    public bool IsFree(Vector2 point) => _anchors.Find(point).Point == point;

    /// <summary>One of the spots around a point, the nearest first, at which a group can stand without touching.</summary>
    public Vector2 SpotNear(Vector2 point, int rank)
    {
        const float GoldenAngle = 2.39996f;
        const int MostTries = 400;
        var centre = _anchors.Find(point).Point;
        for (var turn = 1; turn < MostTries; turn++)
        {
            var (sin, cos) = MathF.SinCos(turn * GoldenAngle);
            var spot = centre + new Vector2(cos, sin) * (0.55f * MathF.Sqrt(turn + 1.5f));
            if (float.IsFinite(_grid.CostOfLine(centre, spot)) && rank-- == 0)
            {
                return spot;
            }
        }

        return centre;
    }

    /// <summary>Fills <paramref name="route"/> with the corners of a walk, both ends included. There always is one.</summary>
    /// <param name="from">The start.</param>
    /// <param name="to">The goal.</param>
    /// <param name="route">Receives the corners.</param>
    /// <param name="berth">How much wider than necessary to take the corners.</param>
    public void Plan(Vector2 from, Vector2 to, List<Vector2> route, float berth = 0)
    {
        const float ShortWalk = 6;
        var distance = Vector2.Distance(from, to);
        if (distance < GroundGrid.Margin || (distance < ShortWalk && float.IsFinite(_grid.CostOfLine(from, to))))
        {
            Straight(from, to, route);
            return;
        }

        _search.Run(_anchors.Find(from), _anchors.Find(to), route);
        _smoother.Straighten(route);
        _smoother.Tighten(route);
        _smoother.Straighten(route);
        _smoother.Widen(route, berth);
        if (route[0] != from)
        {
            route.Insert(0, from);
        }

        if (route[^1] != to)
        {
            route.Add(to);
        }
    }

    /// <summary>The walk that goes straight from start to goal.</summary>
    internal static void Straight(Vector2 from, Vector2 to, List<Vector2> route)
    {
        route.Clear();
        route.Add(from);
        route.Add(to);
    }
}
