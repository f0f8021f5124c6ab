/*
 * Boils a grid down to a graph that PatchSearch can walk, with patches as nodes and portals as
 * links. The constructor does all the work, and its order matters: merging fills _patchOfCell, the
 * portals are read from that finished table, and the regions are flooded through the portals.
 * Afterwards the members only look things up by patch number, where None stands for a blocked cell
 * or a place off the grid.
 */
namespace Reveille.Engine.Navigation;

/// <summary>
/// The walkable cells merged into rectangles of one cost. There are about a hundred times fewer patches than cells,
/// and a straight line between any two points of a patch is free.
/// </summary>
internal sealed class PatchMap
{
    public const int None = -1;

    // Larger patches are searched faster, but give cruder routes.
    private const int LongestSide = 24;

    // Crossings stay this far from a portal's ends, where a blocked cell may begin.
    private const float PortalInset = 0.1f;

    private readonly GroundGrid _grid;
    private readonly int[] _patchOfCell;
    private readonly float[] _costs;
    private readonly Portal[][] _portals;
    private readonly int[] _regions;

    public PatchMap(GroundGrid grid)
    {
        _grid = grid;
        _patchOfCell = new int[grid.Columns * grid.Rows];
        // Merge reads None as unclaimed, so this must come first; the default of 0 would pass for
        // the first patch.
        Array.Fill(_patchOfCell, None);
        var patches = Merge();
        _costs = [.. patches.Select(patch => grid.CostOf(patch.Column, patch.Row))];
        _portals = [.. patches.Select(FindPortals)];
        _regions = new int[patches.Count];
        MainRegion = NumberRegions(patches);
    }

    public int Count => _costs.Length;

    /// <summary>The largest connected stretch of ground. The others are pockets behind furniture and fences.</summary>
    public int MainRegion { get; }

    public int PatchAt(int column, int row) => _grid.Contains(column, row) ? _patchOfCell[_grid.IndexOf(column, row)] : None;

    /// <summary>
    /// Accepts None, so a result of PatchAt can be passed straight in. CostOf and PortalsOf need a
    /// real patch number.
    /// </summary>
    public int RegionOf(int patch) => patch == None ? None : _regions[patch];

    public float CostOf(int patch) => _costs[patch];

    public ReadOnlySpan<Portal> PortalsOf(int patch) => _portals[patch];

    /// <summary>
    /// Cells are scanned row by row, so whatever lies above a new seed, or left of it in its row,
    /// is already claimed or blocked. Growing right and down is therefore enough.
    /// </summary>
    private List<Patch> Merge()
    {
        List<Patch> patches = [];
        for (var row = 0; row < _grid.Rows; row++)
        {
            for (var column = 0; column < _grid.Columns; column++)
            {
                if (PatchAt(column, row) != None || _grid.CostOf(column, row) == 0)
                {
                    continue;
                }

                var patch = Grow(column, row);
                for (var line = 0; line < patch.Depth; line++)
                {
                    _patchOfCell.AsSpan(_grid.IndexOf(column, row + line), patch.Width).Fill(patches.Count);
                }

                patches.Add(patch);
            }
        }

        return patches;
    }

    private Patch Grow(int column, int row)
    {
        var cost = _grid.CostOf(column, row);
        var (width, depth) = (1, 1);
        // Columns and rows are added in turn, which keeps a patch near square until one way is
        // blocked. Free ground of 5 by 2 cells grows from 1 by 1 to 2 by 2, then to 3, 4 and 5 by
        // 2. The row check uses the width just gained, so the new corner cell is tested too.
        for (var grew = true; grew;)
        {
            var wider = width < LongestSide && IsUnclaimed(new Patch(column + width, row, 1, depth), cost);
            width += wider ? 1 : 0;
            var deeper = depth < LongestSide && IsUnclaimed(new Patch(column, row + depth, width, 1), cost);
            depth += deeper ? 1 : 0;
            grew = wider || deeper;
        }

        return new Patch(column, row, width, depth);
    }

    private bool IsUnclaimed(Patch strip, float cost)
    {
        for (var row = strip.Row; row < strip.Row + strip.Depth; row++)
        {
            for (var column = strip.Column; column < strip.Column + strip.Width; column++)
            {
                if (!_grid.Contains(column, row) || PatchAt(column, row) != None || _grid.CostOf(column, row) != cost)
                {
                    return false;
                }
            }
        }

        return true;
    }

    private Portal[] FindPortals(Patch patch)
    {
        List<Portal> portals = [];
        var (left, top, width, depth) = patch;
        // The cells examined lie just outside the patch, but the corner lies on the border itself,
        // so both patches place their portals on the same line.
        AddSide(portals, (left, top - 1), (1, 0), width, _grid.CornerOf(left, top));
        AddSide(portals, (left, top + depth), (1, 0), width, _grid.CornerOf(left, top + depth));
        AddSide(portals, (left - 1, top), (0, 1), depth, _grid.CornerOf(left, top));
        AddSide(portals, (left + width, top), (0, 1), depth, _grid.CornerOf(left + width, top));
        return [.. portals];
    }

    private void AddSide(List<Portal> portals, (int Column, int Row) outside, (int X, int Y) step, int length, Vector2 corner)
    {
        var direction = new Vector2(step.X, step.Y);
        // Each pass takes one run of cells with the same neighbour. Beside a side of five cells
        // with neighbours 7, 7, None, 9, 9, the runs are 0 to 2, 2 to 3 and 3 to 5, and the middle
        // one gives no portal.
        for (int first = 0, end = 1; first < length; first = end++)
        {
            var neighbour = Beside(first);
            while (end < length && Beside(end) == neighbour)
            {
                end++;
            }

            if (neighbour != None)
            {
                var min = corner + direction * (first * GroundGrid.CellSize + PortalInset);
                var max = corner + direction * (end * GroundGrid.CellSize - PortalInset);
                portals.Add(new Portal(neighbour, min, max));
            }
        }

        int Beside(int cell) => PatchAt(outside.Column + step.X * cell, outside.Row + step.Y * cell);
    }

    /// <summary>Gives every patch the number of its connected region, and returns the number of the largest.</summary>
    private int NumberRegions(List<Patch> patches)
    {
        Array.Fill(_regions, None);
        var (largest, largestArea) = (0, 0);
        Stack<int> pending = [];
        for (var seed = 0; seed < patches.Count; seed++)
        {
            // A region is numbered after its lowest patch, so the numbers have gaps. A seed that
            // an earlier flood reached adds no area and cannot become the largest.
            var area = 0;
            pending.Push(seed);
            while (pending.TryPop(out var patch))
            {
                if (_regions[patch] != None)
                {
                    continue;
                }

                _regions[patch] = seed;
                area += patches[patch].Width * patches[patch].Depth;
                foreach (var portal in _portals[patch])
                {
                    pending.Push(portal.Neighbour);
                }
            }

            if (area > largestArea)
            {
                (largest, largestArea) = (seed, area);
            }
        }

        return largest;
    }

    private readonly record struct Patch(int Column, int Row, int Width, int Depth);
}
