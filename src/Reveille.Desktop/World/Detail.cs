using System.Runtime.CompilerServices;

namespace Reveille.Desktop.World;

/// <summary>
/// Decides what is too small on the screen to be worth full care. Most triangles are specks and bevels, and a software
/// rasteriser shades sixteen pixels for the least of them.
/// </summary>
internal readonly record struct Detail(float PixelsPerUnit)
{
    /// <summary>Triangles are graded by their size in the world, the last grade taking all that are larger.</summary>
    public const int Grades = 6;

    private const float GradeStep = 0.24f;
    private const float FineTrianglePixels = 11f;
    private const float ClosePixelsPerUnit = 22f;
    private const float SmallMeshPixels = 22f;

    /// <summary>A sliver counts as this many times its width, or this share of its length, whichever is more.</summary>
    private const float SliverRatio = 4f;

    /// <summary>From further off, the blur of a shadow's edge would be lost within a pixel.</summary>
    public bool HasSoftShadows => PixelsPerUnit > ClosePixelsPerUnit;

    /// <summary>Triangles of lower grades than this are lit at their corners only.</summary>
    public int FirstBroadGrade => GradeOf(FineTrianglePixels / PixelsPerUnit);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static int GradeOf(Vector3 first, Vector3 second, Vector3 third)
    {
        var (one, other) = (second - first, third - first);
        var length = MathF.Sqrt(Math.Max(Math.Max(one.LengthSquared(), other.LengthSquared()), (one - other).LengthSquared()));
        var width = Vector3.Cross(one, other).Length() / length;
        return GradeOf(Math.Clamp(width * SliverRatio, length / SliverRatio, length));
    }

    /// <summary>A limb or a plate seen from afar. It is lit at its corners only, and casts the shadow of a box.</summary>
    public bool IsSmall(in Bounds bounds) =>
        Math.Max(Math.Max(bounds.Size.X, bounds.Size.Y), bounds.Size.Z) * PixelsPerUnit < SmallMeshPixels;

    private static int GradeOf(float size) => Math.Min((int)(size / GradeStep), Grades - 1);
}
