namespace Reveille.Engine.UI;

/// <summary>What an interface object inherits from its canvas and its ancestors.</summary>
public record struct PaintState
{
    /// <summary>From the object's units (Y up) to window pixels (Y down).</summary>
    public Matrix3x2 ToScreen { get; set; }

    /// <summary>The window pixels that may be drawn on.</summary>
    public Area Clip { get; set; }

    /// <summary>The pixels per unit at which pictures and glyphs are prepared. Passing changes of scale leave it alone.</summary>
    public float Resolution { get; set; }

    public float Alpha { get; set; }

    /// <summary>A factor on every colour.</summary>
    public float Brightness { get; set; }

    /// <summary>The clip-space depth of the window pixel (x, y) is the dot product of this and (x, y, 1).</summary>
    public Vector3 DepthPlane { get; set; }

    public readonly bool IsVisible => Alpha > 0 && !Clip.IsEmpty && Math.Abs(ToScreen.GetDeterminant()) > 1e-6f;

    public readonly Vector2 ToLocal(Vector2 pixel) =>
        Matrix3x2.Invert(ToScreen, out var inverse) ? Vector2.Transform(pixel, inverse) : new Vector2(float.NaN);
}
