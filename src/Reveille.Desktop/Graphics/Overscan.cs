namespace Reveille.Desktop.Graphics;

/// <summary>
/// Draws the same picture through a viewport larger than its target, so that triangles crossing the edge need no clipping.
/// A software rasteriser takes twice as long over any batch in which one triangle does.
/// </summary>
internal static class Overscan
{
    private const int Factor = 3;
    private const int LargestViewport = 16384;

    /// <summary>Binds the target and returns the matrix to draw with.</summary>
    public static Matrix4x4 Bind(RenderTarget target, Matrix4x4 toClip)
    {
        var factor = Math.Max(target.Width, target.Height) * Factor <= LargestViewport ? Factor : 1;
        target.Bind(factor);
        return toClip * Matrix4x4.CreateScale(1f / factor, 1f / factor, 1);
    }
}
