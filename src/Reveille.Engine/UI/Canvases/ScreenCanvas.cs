namespace Reveille.Engine.UI;

/// <summary>Covers the window, with its origin at the centre. Its object stays at the world's origin.</summary>
public sealed class ScreenCanvas : Canvas
{
    private bool _isStale = true;

    /// <summary>The place on the canvas behind which a point of the world is seen.</summary>
    public static Vector3 ToCanvas(Vector3 worldPoint)
    {
        var viewport = Viewport.Current;
        var pixel = viewport.Project(worldPoint);
        return new Vector3(pixel.X - viewport.Size.X / 2, viewport.Size.Y / 2 - pixel.Y, 0) / viewport.Scale;
    }

    /// <summary>The window pixel of a place on the canvas, such as an element's position.</summary>
    public static Vector2 ToPixel(Vector3 position) =>
        Vector2.Transform(new Vector2(position.X, position.Y), ToScreen(Viewport.Current));

    public override void LayOut()
    {
        var viewport = Viewport.Current;
        _isStale = false;
        Rect.Resize(viewport.Size / viewport.Scale);
    }

    internal void Invalidate() => _isStale = true;

    internal override bool TryPlace(in Viewport viewport, out PaintState state)
    {
        state = viewport.StateFor(ToScreen(viewport), viewport.Scale);
        return true;
    }

    /// <summary>Drawing and pointing lay the canvas out anyway; this keeps positions true in a run that does neither.</summary>
    protected override void LateUpdate()
    {
        if (_isStale)
        {
            LayOut();
        }
    }

    private static Matrix3x2 ToScreen(in Viewport viewport) =>
        Matrix3x2.CreateScale(viewport.Scale, -viewport.Scale) * Matrix3x2.CreateTranslation(viewport.Size / 2);
}
