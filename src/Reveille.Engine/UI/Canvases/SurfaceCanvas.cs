namespace Reveille.Engine.UI;

/// <summary>Lies in the world on its object's XY plane, readable from +Z, and is hidden by whatever stands before it.</summary>
public sealed class SurfaceCanvas(float unitsPerWorldUnit = 40) : Canvas
{
    /// <summary>How far from its centre a surface is assumed to reach, in world units.</summary>
    private const float Reach = 12;

    internal override bool TryPlace(in Viewport viewport, out PaintState state)
    {
        var toWorld = Transform.LocalToWorld;
        var origin = viewport.Project(toWorld.Translation);
        var right = (viewport.Project(Vector3.Transform(Vector3.UnitX, toWorld)) - origin) / unitsPerWorldUnit;
        var up = (viewport.Project(Vector3.Transform(Vector3.UnitY, toWorld)) - origin) / unitsPerWorldUnit;
        var toScreen = new Matrix3x2(right.X, right.Y, up.X, up.Y, origin.X, origin.Y);
        var scale = Math.Max(new Vector2(right.X, right.Y).Length(), new Vector2(up.X, up.Y).Length());

        // Pictures are prepared at half-octave steps, or zooming would flood the host with sizes.
        state = viewport.StateFor(toScreen, MathF.Pow(2, MathF.Ceiling(2 * MathF.Log2(scale)) / 2));
        if (!state.IsVisible || !state.Clip.Grow(Reach * unitsPerWorldUnit * scale).Contains(toScreen.Translation))
        {
            return false;
        }

        var normal = Vector3.Cross(right, up);
        state.DepthPlane = new Vector3(-normal.X, -normal.Y, Vector3.Dot(normal, origin)) / normal.Z;
        return true;
    }
}
