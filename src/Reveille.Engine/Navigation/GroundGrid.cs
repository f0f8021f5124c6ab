namespace Reveille.Engine.Navigation;

/// <summary>The ground cut into small square cells, each of them blocked, open or paved.</summary>
internal sealed class GroundGrid
{
    public const float CellSize = 0.25f;

    /// <summary>How far the middle of a walker stays from every obstacle.</summary>
    public const float Margin = 0.3f;

    // Walkers keep off the very edge of a lane, so that both feet are on the paving.
    private const float LaneInset = 0.45f;
    private const byte Blocked = 0;
    private const byte Paved = 10;
    private const byte Open = 16;

    private readonly Vector2 _origin;
    private readonly byte[] _costs;

    public GroundGrid(Vector2 min, Vector2 max, IEnumerable<Footprint> obstacles, IEnumerable<Footprint> lanes)
    {
        _origin = min;
        Columns = (int)MathF.Ceiling((max.X - min.X) / CellSize);
        Rows = (int)MathF.Ceiling((max.Y - min.Y) / CellSize);
        _costs = new byte[Columns * Rows];
        Array.Fill(_costs, Open);
        foreach (var lane in lanes)
        {
            Paint(lane, -LaneInset, Paved);
        }

        foreach (var obstacle in obstacles)
        {
            Paint(obstacle, Margin, Blocked);
        }
    }

    public int Columns { get; }

    public int Rows { get; }

    public int IndexOf(int column, int row) => row * Columns + column;

    public bool Contains(int column, int row) => (uint)column < (uint)Columns && (uint)row < (uint)Rows;

    /// <summary>What a unit of distance costs in a cell: 1 on paving, more elsewhere, and 0 where nobody can walk.</summary>
    public float CostOf(int column, int row) => _costs[IndexOf(column, row)] * (1f / Paved);

    public Vector2 CornerOf(int column, int row) => _origin + new Vector2(column, row) * CellSize;

    public Vector2 CentreOf(int column, int row) => CornerOf(column, row) + new Vector2(CellSize / 2);

    /// <summary>The cell under a point, or the nearest one when the point lies off the grid.</summary>
    public (int Column, int Row) CellAt(Vector2 point)
    {
        var cell = (point - _origin) / CellSize;
        return (Math.Clamp((int)cell.X, 0, Columns - 1), Math.Clamp((int)cell.Y, 0, Rows - 1));
    }

    /// <summary>The cost of a straight walk, infinite when something is in the way.</summary>
    public float CostOfLine(Vector2 from, Vector2 to)
    {
        var length = Vector2.Distance(from, to);
        var samples = (int)(length / CellSize) + 1;
        var step = (to - from) / (samples * CellSize);
        var cell = (from - _origin) / CellSize + step / 2;
        var total = 0;
        for (var sample = 0; sample < samples; sample++, cell += step)
        {
            var (column, row) = ((int)cell.X, (int)cell.Y);
            var cost = Contains(column, row) ? _costs[IndexOf(column, row)] : Blocked;
            if (cost == Blocked)
            {
                return float.PositiveInfinity;
            }

            total += cost;
        }

        return length * total / (samples * Paved);
    }

    private void Paint(Footprint shape, float reach, byte cost)
    {
        var extent = shape.Extent + new Vector2(MathF.Max(reach, 0));
        var first = CellAt(shape.Centre - extent);
        var last = CellAt(shape.Centre + extent);
        for (var row = first.Row; row <= last.Row; row++)
        {
            for (var column = first.Column; column <= last.Column; column++)
            {
                if (shape.DistanceTo(CentreOf(column, row)) < reach)
                {
                    _costs[IndexOf(column, row)] = cost;
                }
            }
        }
    }
}
