/*
 * Describes a rectangle by its four edges, with x growing eastward and z southward, so North is
 * the smaller z. Size, centre and the tests for containment, overlap, cover and distance are
 * derived from the edges. Nothing forces the edges into order, and IsCoveredBy relies on that: a
 * leftover with no width or depth counts as covered.
 */
namespace Reveille.Content.Scenery;

/// <summary>A rectangle of ground.</summary>
public readonly record struct Patch(double West, double North, double East, double South)
{
    public double Width => East - West;

    public double Depth => South - North;

    public double X => (West + East) / 2;

    public double Z => (North + South) / 2;

    public Vector3 Center => new((float)X, 0f, (float)Z);

    public static Patch Around(double x, double z, (double Width, double Depth) size) =>
        new(x - (size.Width / 2), z - (size.Depth / 2), x + (size.Width / 2), z + (size.Depth / 2));

    /// <summary>A strip that runs east and west.</summary>
    public static Patch Street(double z, double west, double east, double width = 3.5) =>
        new(west, z - (width / 2), east, z + (width / 2));

    /// <summary>A strip that runs north and south.</summary>
    public static Patch Avenue(double x, double north, double south, double width = 3.5) =>
        new(x - (width / 2), north, x + (width / 2), south);

    /// <summary>
    /// A negative margin shrinks the patch.
    /// </summary>
    public Patch Grown(double margin) => new(West - margin, North - margin, East + margin, South + margin);

    public bool Contains(double x, double z) => x >= West && x <= East && z >= North && z <= South;

    public bool Contains(Patch other) =>
        other.West >= West && other.East <= East && other.North >= North && other.South <= South;

    /// <summary>
    /// Strict comparisons: patches that only share an edge do not overlap, so the pieces cut in
    /// IsCoveredBy no longer meet the patch that cut them.
    /// </summary>
    public bool Overlaps(Patch other) => West < other.East && other.West < East && North < other.South && other.North < South;

    /// <summary>Whether the others, between them, leave none of it bare.</summary>
    public bool IsCoveredBy(IReadOnlyList<Patch> others)
    {
        if (Width <= 0 || Depth <= 0)
        {
            return true;
        }

        // The first overlapping patch settles the answer: it is cut out, and the strips left to
        // its west, east, north and south must be covered in turn. For a patch from 0 to 10 with
        // its west covered up to 6, only the strip from 6 to 10 remains.
        foreach (var other in others.Where(Overlaps))
        {
            var between = this with { West = Math.Max(West, other.West), East = Math.Min(East, other.East) };
            return (this with { East = other.West }).IsCoveredBy(others)
                && (this with { West = other.East }).IsCoveredBy(others)
                && (between with { South = other.North }).IsCoveredBy(others)
                && (between with { North = other.South }).IsCoveredBy(others);
        }

        return false;
    }

    /// <summary>Zero inside.</summary>
    public double DistanceTo(double x, double z) =>
        double.Hypot(x - Math.Clamp(x, West, East), z - Math.Clamp(z, North, South));
}
