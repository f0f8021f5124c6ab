namespace Reveille.Desktop.World;

/// <summary>
/// The texels of a map or a picture over a box of the world, and a view that culls what falls outside them. When nothing
/// outside the box has changed, drawing these texels anew gives the same map as drawing it all.
/// </summary>
internal readonly record struct MapPatch(int Left, int Bottom, int Width, int Height, Matrix4x4 ToCull)
{
    /// <summary>For the rasteriser's rounding at the edge, and for a texel that a filter reads beside the one it is at.</summary>
    private const float MarginTexels = 2f;

    public bool IsEmpty => Width <= 0 || Height <= 0;

    public (int X, int Y, int Width, int Height) Pixels => (Left, Bottom, Width, Height);

    /// <summary>The share of the whole that the patch covers.</summary>
    public float Share(int width, int height) => Width * Height / (float)(width * height);

    public static MapPatch Whole(in Matrix4x4 toClip, int size) => new(0, 0, size, size, toClip);

    /// <param name="toClip">How the map sees the world.</param>
    public static MapPatch Over(in Bounds box, in Matrix4x4 toClip, int size) => Over(box, toClip, size, size);

    /// <param name="toClip">How the map or the picture sees the world.</param>
    public static MapPatch Over(in Bounds box, in Matrix4x4 toClip, int width, int height)
    {
        var size = new Vector2(width, height);
        var clip = box.Transformed(toClip);
        var low = Vector2.Max(Floor(ToTexels(clip.Min)) - new Vector2(MarginTexels), Vector2.Zero);
        var high = Vector2.Min(-Floor(-ToTexels(clip.Max)) + new Vector2(MarginTexels), size);
        var extent = high - low;
        if (extent.X <= 0f || extent.Y <= 0f)
        {
            return default;
        }

        var toPatch = Matrix4x4.CreateTranslation(new Vector3(Vector2.One - ((low + high) / size), 0f))
            * Matrix4x4.CreateScale(new Vector3(size / extent, 1f));
        return new MapPatch((int)low.X, (int)low.Y, (int)extent.X, (int)extent.Y, toClip * toPatch);

        Vector2 ToTexels(Vector3 point) => (new Vector2(point.X, point.Y) + Vector2.One) / 2f * size;
    }

    private static Vector2 Floor(Vector2 value) => new(MathF.Floor(value.X), MathF.Floor(value.Y));
}
