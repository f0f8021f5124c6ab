/*
 * Tests a box against the clip square in x and y alone, ignoring depth; one that merely touches
 * the edge counts as outside.
 */
namespace Reveille.Desktop.World;

/// <summary>Tells what an orthographic pass can skip.</summary>
internal static class Culling
{
    public static bool IsWithin(this Bounds bounds, in Matrix4x4 toClip) =>
        bounds.Transformed(toClip) is { Max.X: > -1f, Min.X: < 1f, Max.Y: > -1f, Min.Y: < 1f };

    public static Bounds Around(Vector3 center, float radius) => new(center - new Vector3(radius), center + new Vector3(radius));
}
