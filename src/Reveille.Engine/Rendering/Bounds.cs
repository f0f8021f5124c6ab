/*
 * Grows a box from points or other boxes, starting from Empty, and carries it through a matrix as
 * a centre and half extents.
 */
namespace Reveille.Engine.Rendering;

/// <summary>An axis-aligned box.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    /// <summary>Holds nothing, and becomes whatever is added to it.</summary>
    public static Bounds Empty => new(Vector3.PositiveInfinity, Vector3.NegativeInfinity);

    public bool IsEmpty => Min.X > Max.X;

    public Vector3 Center => (Min + Max) / 2f;

    public Vector3 Size => Max - Min;

    public Bounds Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds Including(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    /// <summary>The smallest box that holds this one after the transformation.</summary>
    public Bounds Transformed(in Matrix4x4 matrix)
    {
        // The opposite infinities of an empty box would add up to NaN in Center.
        if (IsEmpty)
        {
            return this;
        }

        var center = Vector3.Transform(Center, matrix);
        var half = Size / 2f;
        // Absolute rows reach the farthest corner whatever the signs: a quarter turn about Z takes
        // half extents (2, 1, 0) to (1, 2, 0).
        var reach = (Vector3.Abs(new Vector3(matrix.M11, matrix.M12, matrix.M13)) * half.X)
            + (Vector3.Abs(new Vector3(matrix.M21, matrix.M22, matrix.M23)) * half.Y)
            + (Vector3.Abs(new Vector3(matrix.M31, matrix.M32, matrix.M33)) * half.Z);
        return new Bounds(center - reach, center + reach);
    }
}
