namespace Reveille.Engine.Navigation;

/// <summary>
/// Finds the way onto free ground from a seat, a bunk or a spot close to a wall. The nearest free cell will not do:
/// it may lie on the other side of that wall.
/// </summary>
internal sealed class AnchorFinder(GroundGrid grid, PatchMap patches, Footprint[] obstacles)
{
    private const float Reach = 4;
    private const int MostRemembered = 4096;

    private static readonly (int X, int Y)[] NearestFirst = ListOffsets();

    private readonly Dictionary<Vector2, Anchor> _remembered = [];
    private readonly List<Footprint> _inTheWay = [];

    public Anchor Find(Vector2 point)
    {
        var (column, row) = grid.CellAt(point);
        var isOnGrid = Vector2.Distance(point, grid.CentreOf(column, row)) < GroundGrid.CellSize;
        if (isOnGrid && IsMainGround(column, row))
        {
            return new Anchor(point, patches.PatchAt(column, row), IsSound: true);
        }

        if (!_remembered.TryGetValue(point, out var anchor))
        {
            // Seats and bunks are few and fixed; only walks that were interrupted beside a wall fill the table.
            if (_remembered.Count == MostRemembered)
            {
                _remembered.Clear();
            }

            anchor = (isOnGrid ? FindInSight(point, column, row) : null) ?? FindThroughAnything(point, column, row);
            _remembered.Add(point, anchor);
        }

        return anchor;
    }

    private static (int X, int Y)[] ListOffsets()
    {
        const int Cells = (int)(Reach / GroundGrid.CellSize);
        var range = Enumerable.Range(-Cells, 2 * Cells + 1).ToArray();
        var offsets = range.SelectMany(_ => range, (x, y) => (X: x, Y: y));
        return [.. offsets.Where(cell => Square(cell) <= Cells * Cells).OrderBy(Square)];

        static int Square((int X, int Y) cell) => cell.X * cell.X + cell.Y * cell.Y;
    }

    private Anchor AnchorAt(int column, int row, bool isSound) =>
        new(grid.CentreOf(column, row), patches.PatchAt(column, row), isSound);

    private bool IsMainGround(int column, int row) => patches.RegionOf(patches.PatchAt(column, row)) == patches.MainRegion;

    private Anchor? FindInSight(Vector2 point, int column, int row)
    {
        const float Underfoot = 0.02f;
        _inTheWay.Clear();
        foreach (var obstacle in obstacles)
        {
            if (obstacle.DistanceTo(point) is > Underfoot and < Reach)
            {
                _inTheWay.Add(obstacle);
            }
        }

        foreach (var (x, y) in NearestFirst)
        {
            if (IsMainGround(column + x, row + y) && IsInSight(point, grid.CentreOf(column + x, row + y)))
            {
                return AnchorAt(column + x, row + y, isSound: true);
            }
        }

        return null;
    }

    private bool IsInSight(Vector2 from, Vector2 to)
    {
        foreach (var obstacle in _inTheWay)
        {
            if (obstacle.Touches(from, to))
            {
                return false;
            }
        }

        return true;
    }

    // A walker who waited for a way that does not exist would hold up a whole queue, so there is always an answer.
    private Anchor FindThroughAnything(Vector2 point, int column, int row)
    {
        for (var ring = 0; ring < Math.Max(grid.Columns, grid.Rows); ring++)
        {
            for (var y = -ring; y <= ring; y++)
            {
                for (var x = -ring; x <= ring; x += Math.Abs(y) == ring ? 1 : 2 * ring)
                {
                    if (IsMainGround(column + x, row + y))
                    {
                        return AnchorAt(column + x, row + y, isSound: false);
                    }
                }
            }
        }

        throw new InvalidOperationException($"There is no ground to walk on around {point}.");
    }
}
