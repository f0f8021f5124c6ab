namespace Reveille.Engine.UI;

/// <summary>
/// Faces the viewer at its object's place in the world, over everything there. It grows and shrinks with the zoom, within
/// limits that keep it readable.
/// </summary>
public sealed class BillboardCanvas : Canvas
{
    /// <summary>The view size at which a billboard's units are as large as the screen's.</summary>
    private const float NaturalViewSize = 15;

    private const float SmallestZoom = 0.6f;
    private const float LargestZoom = 1.3f;

    /// <summary>How far from its anchor a billboard is assumed to reach, in its own units.</summary>
    private const float Reach = 160;

    internal override bool TryPlace(in Viewport viewport, out PaintState state)
    {
        var matrix = viewport.ViewProjection;
        var zoom =
            Math.Clamp(NaturalViewSize * new Vector3(matrix.M12, matrix.M22, matrix.M32).Length(), SmallestZoom, LargestZoom);
        var scale = viewport.Scale * zoom;
        var anchor = viewport.Project(Transform.Position);
        var pixel = new Vector2(anchor.X, anchor.Y);
        var ownScale = Transform.LocalScale;

        // Pictures are prepared for a few zooms only, or turning the wheel would flood the host with sizes.
        state = viewport.StateFor(
            Matrix3x2.CreateScale(scale * ownScale.X, -scale * ownScale.Y) * Matrix3x2.CreateTranslation(pixel),
            viewport.Scale * MathF.Ceiling(zoom * 4 - 0.01f) / 4);
        return state.IsVisible && state.Clip.Grow(Reach * scale).Contains(pixel);
    }
}
