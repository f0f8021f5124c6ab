/*
 * Turns a country's height function into faceted ground meshes and scattered plants. Heights,
 * ground cells and plants are worked out from grid indices and Noise on demand, and no state is
 * kept between calls, so a cell comes out the same whichever method asks for it. Tiles and Within
 * share Cell, IsWithin and DrawCell: a patch handed to Tiles as laid elsewhere is meant to be
 * drawn by Within. Wilderness and GroundCover scatter points over their own grids and set them at
 * HeightAt, the function that also shapes the ground.
 */
namespace Reveille.Content.Scenery.Land;

/// <summary>A country with some areas levelled, cut into faceted tiles and planted.</summary>
internal sealed class Terrain(Country country, Patch extent, Patch[] levelled)
{
    /// <summary>Levelled land lies a little below the floors, so that paths and rooms stand on it.</summary>
    public const double GroundLevel = -0.1;

    private const double CellSize = 4;
    /// <summary>
    /// A tile is 8 cells of 4 units, so 32 units along each side.
    /// </summary>
    private const int CellsPerTile = 8;
    private const double PlantSpacing = 4.6;
    private const double CoverSpacing = 2.6;

    /// <summary>
    /// Relief fades out near levelled land: none up to 3 units away, half at 9 (Ramp gives 0.5
    /// there), all of it from 15 on.
    /// </summary>
    public double HeightAt(double x, double z) =>
        GroundLevel + (country.Relief(x, z) * Noise.Ramp(3, 15, DistanceToLevelled(x, z)));

    /// <summary>The ground and its water, in pieces small enough to be left out when they are off the screen.</summary>
    /// <param name="covered">Ground that something always lies on, and that need not be drawn.</param>
    /// <param name="laidElsewhere">Cells that lie wholly within one of these are left to <see cref="Within"/>.</param>
    public IEnumerable<Mesh> Tiles(IReadOnlyList<Patch> covered, IReadOnlyList<Patch> laidElsewhere) =>
        from tile in Grid(extent, CellSize * CellsPerTile)
        select MeshBuilder.Upright(mesh =>
        {
            // One index walks the 64 cells row by row: 19 gives row 2, column 3. Adding the tile's
            // own indices times 8 turns these into indices of the whole grid, which seed the
            // noise.
            for (var index = 0; index < CellsPerTile * CellsPerTile; index++)
            {
                var (row, column) = Math.DivRem(index, CellsPerTile);
                var cell = Cell((tile.Column * CellsPerTile) + column, (tile.Row * CellsPerTile) + row);
                // This is the same test that Within applies, so a cell left out here is one that
                // Within takes up for that patch.
                if (!laidElsewhere.Any(patch => IsWithin(cell.Corners, patch)))
                {
                    DrawCell(mesh, cell, covered);
                }
            }
        });

    /// <summary>The cells that lie wholly within the patch, but for those that <paramref name="covered"/> hides.</summary>
    public Mesh Within(Patch patch, IReadOnlyList<Patch> covered) => MeshBuilder.Upright(mesh =>
    {
        // The search runs one cell beyond the patch, but IsWithin decides by the strayed corners,
        // so the extra candidates add nothing outside it.
        foreach (var (column, row) in Grid(patch.Grown(CellSize), CellSize))
        {
            // The var pattern matches whatever it is given; it only names the cell for the second
            // half of the condition.
            if (Cell(column, row) is var cell && IsWithin(cell.Corners, patch))
            {
                DrawCell(mesh, cell, covered);
            }
        }
    });

    /// <summary>Trees and rocks in the wild, clear of the levelled land and of <paramref name="taken"/>.</summary>
    public IEnumerable<Planting> Wilderness(IReadOnlyList<Patch> taken)
    {
        foreach (var (column, row) in Grid(extent, PlantSpacing))
        {
            var (x, z) = Scatter(column, row, PlantSpacing);
            var at = new Vector3((float)x, (float)HeightAt(x, z), (float)z);
            var isFree = DistanceToLevelled(x, z) > 2.5 && !taken.Any(patch => patch.DistanceTo(x, z) < 2);
            // The rise is taken along one diagonal, over about 4.24 units, so 1.6 admits a
            // gradient of up to roughly 0.38.
            var isLevel = Math.Abs(HeightAt(x + 1.5, z + 1.5) - HeightAt(x - 1.5, z - 1.5)) < 1.6;
            // Growth comes last, so it is asked only about spots that passed the other tests; a
            // null from it leaves the spot bare.
            if (isFree && isLevel && at.Y > Country.WaterLevel - 0.3
                && country.Growth(at, Noise.Cell(column, row, 22), Noise.Cell(column, row, 23)) is { } mesh)
            {
                // Sunk a little because the drawn facets are flat between their corners and can
                // lie below the height computed for this point.
                yield return Plant(mesh, at with { Y = at.Y - 0.1f }, column, row);
            }
        }
    }

    /// <summary>Grass, flowers and pebbles in drifts over whatever of the grounds is not <paramref name="taken"/>.</summary>
    public IEnumerable<Planting> GroundCover(Patch grounds, IReadOnlyList<Patch> taken)
    {
        foreach (var (column, row) in Grid(grounds, CoverSpacing))
        {
            var (x, z) = Scatter(column, row, CoverSpacing);
            // The slow noise makes the drifts: where Rolling gives 0.8, about 60% of the points
            // are planted, and where it nears 0, hardly any.
            if (Noise.Cell(column, row, 24) < 0.75 * Noise.Rolling(x, z, 9, 25)
                && !taken.Any(patch => patch.DistanceTo(x, z) < 0.9))
            {
                var at = new Vector3((float)x, (float)HeightAt(x, z), (float)z);
                yield return Plant(country.Cover(Noise.Cell(column, row, 26)), at, column, row);
            }
        }
    }

    /// <summary>
    /// Indices count from the world's origin, not from the patch, so overlapping patches agree on
    /// their cells. From -10 to 10 at spacing 4 the columns run from -3 to 2, and the first begins
    /// at -12, outside the patch.
    /// </summary>
    private static IEnumerable<(int Column, int Row)> Grid(Patch patch, double spacing)
    {
        for (var row = (int)Math.Floor(patch.North / spacing); row * spacing < patch.South; row++)
        {
            for (var column = (int)Math.Floor(patch.West / spacing); column * spacing < patch.East; column++)
            {
                yield return (column, row);
            }
        }
    }

    /// <summary>
    /// Moves a grid point by up to half of stray times the spacing along each axis: 0.4 of a cell
    /// by default. Below 1, stray keeps neighbours in their order. Salts 20 and 21 make the two
    /// axes independent.
    /// </summary>
    private static (double X, double Z) Scatter(int column, int row, double spacing, double stray = 0.8) => (
        (column + (stray * (Noise.Cell(column, row, 20) - 0.5))) * spacing,
        (row + (stray * (Noise.Cell(column, row, 21) - 0.5))) * spacing);

    /// <summary>
    /// Yaw spans the full circle and scale runs from 0.75 to 1.3, each with its own salt so that
    /// size does not follow direction.
    /// </summary>
    private static Planting Plant(Mesh mesh, Vector3 at, int column, int row) =>
        new(mesh, at, (float)(360 * Noise.Cell(column, row, 27)), (float)(0.75 + (0.55 * Noise.Cell(column, row, 28))));

    /// <summary>
    /// With nothing levelled this stays at double.MaxValue, which leaves the relief at full
    /// strength.
    /// </summary>
    private double DistanceToLevelled(double x, double z)
    {
        var nearest = double.MaxValue;
        foreach (var patch in levelled)
        {
            nearest = Math.Min(nearest, patch.DistanceTo(x, z));
        }

        return nearest;
    }

    /// <summary>
    /// Cells that meet here compute the corner from the same indices and get the same point, so no
    /// cracks open between tiles. It strays by at most 1 unit of the 4.
    /// </summary>
    private Vector3 Corner(int column, int row)
    {
        var (x, z) = Scatter(column, row, CellSize, stray: 0.5);
        return new Vector3((float)x, (float)HeightAt(x, z), (float)z);
    }

    private static Patch Around(Vector3[] corners) =>
        new(corners.Min(at => at.X), corners.Min(at => at.Z), corners.Max(at => at.X), corners.Max(at => at.Z));

    private static bool IsWithin(Vector3[] corners, Patch patch) => patch.Contains(Around(corners));

    /// <summary>
    /// The corners go round the cell in the order that makes the cross product in DrawFacet point
    /// up; level ground then has steepness 0.
    /// </summary>
    private (int Column, int Row, Vector3[] Corners) Cell(int column, int row) =>
        (column, row, [Corner(column, row), Corner(column, row + 1), Corner(column + 1, row + 1), Corner(column + 1, row)]);

    private void DrawCell(MeshBuilder mesh, (int Column, int Row, Vector3[] Corners) cell, IReadOnlyList<Patch> covered)
    {
        var (column, row, corners) = cell;
        // The margin of 0.2 drops a cell only if the cover reaches a little past its edges.
        if (Around(corners).Grown(0.2).IsCoveredBy(covered))
        {
            return;
        }

        // Neighbouring cells are split along opposite diagonals: even ones into corners 0-1-2 and
        // 2-3-0, odd ones into 1-2-3 and 3-0-1. The bitwise test yields 0 or 1 for negative
        // indices too, where a remainder could be -1 and miss the array.
        var first = (column + row) & 1;
        for (var half = 0; half < 2; half++)
        {
            var start = first + (half * 2);
            var grain = 0.985 + (0.03 * Noise.Cell(column, row, half));
            DrawFacet(mesh, corners[start], corners[(start + 1) % 4], corners[(start + 2) % 4], (float)grain);
        }
    }

    private void DrawFacet(MeshBuilder mesh, Vector3 a, Vector3 b, Vector3 c, float grain)
    {
        const float water = (float)Country.WaterLevel;
        var middle = (a + b + c) / 3f;
        // A facet that straddles the waterline passes both tests and gets land and a flat sheet of
        // water, which meet at the shore.
        if (Math.Max(a.Y, Math.Max(b.Y, c.Y)) > water)
        {
            var steepness = 1 - Vector3.Normalize(Vector3.Cross(b - a, c - a)).Y;
            mesh.Triangle(country.Tint(middle, steepness).Shade(grain), a, b, c);
        }

        if (Math.Min(a.Y, Math.Min(b.Y, c.Y)) < water)
        {
            // The root makes the colour deepen quickly at first: 1 unit down gives 0.5, 4 or more
            // give 1. On a shore facet the middle can be above water, and the clamp keeps the root
            // from a negative number.
            var depth = (float)Math.Sqrt(Math.Clamp((water - middle.Y) / 4, 0, 1));
            var color = Color.Lerp(Color.Hex(0x7FDDE0), country.DeepWater, depth).Shade(grain * grain);
            mesh.Triangle(color, a with { Y = water }, b with { Y = water }, c with { Y = water });
        }
    }
}
