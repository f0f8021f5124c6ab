namespace Reveille.Engine.Rendering;

/// <summary>An orthographic view on a screen, whose pixels count from the top left.</summary>
/// <param name="Center">The point seen in the middle of the screen.</param>
/// <param name="Size">Half the view's height in world units.</param>
public readonly record struct Viewpoint(Vector3 Center, Quaternion Rotation, float Size, Vector2 Screen)
{
    /// <summary>How far the view reaches before and behind its centre.</summary>
    public const float Reach = 200f;

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public Vector3 Right => Vector3.Transform(-Vector3.UnitX, Rotation);

    public Vector2 HalfExtent => new(Size * Screen.X / Screen.Y, Size);

    public float PixelsPerUnit => Screen.Y / (2f * Size);

    /// <summary>Takes what is in view to -1..1 on all three axes.</summary>
    public Matrix4x4 WorldToClip =>
        Matrix4x4.CreateLookTo(Center, Forward, Up) * Matrix4x4.CreateScale(1f / HalfExtent.X, 1f / Size, -1f / Reach);

    public Vector2 WorldToScreen(Vector3 point)
    {
        var offset = point - Center;
        return (Screen / 2f) + (new Vector2(Vector3.Dot(offset, Right), -Vector3.Dot(offset, Up)) * PixelsPerUnit);
    }

    public Ray ScreenToRay(Vector2 pixel)
    {
        var offset = (pixel - (Screen / 2f)) / PixelsPerUnit;
        return new Ray(Center + (Right * offset.X) - (Up * offset.Y) - (Forward * Reach), Forward);
    }

    /// <summary>The view from the same side that just holds every mesh of the world, with a share to spare.</summary>
    public Viewpoint Framing(RenderWorld world, float spare)
    {
        if (world.Measure() is not { IsEmpty: false } whole)
        {
            return this;
        }

        var toView = Matrix4x4.CreateLookTo(whole.Center, Forward, Up);
        var seen = Bounds.Empty;
        foreach (var drawable in world.Drawables)
        {
            if (drawable is MeshRenderer renderer)
            {
                var matrix = renderer.Transform.LocalToWorld * toView;
                foreach (ref readonly var vertex in renderer.Mesh.Vertices)
                {
                    seen = seen.Including(Vector3.Transform(vertex.Position, matrix));
                }
            }
        }

        return this with
        {
            Center = whole.Center + (Right * seen.Center.X) + (Up * seen.Center.Y),
            Size = Math.Max(seen.Size.Y, seen.Size.X * Screen.Y / Screen.X) * (1f + spare) / 2f,
        };
    }
}
