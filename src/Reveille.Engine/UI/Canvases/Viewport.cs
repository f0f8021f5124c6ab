using Reveille.Engine.Rendering;

namespace Reveille.Engine.UI;

/// <summary>The window's size in pixels and the camera's way from the world to clip space.</summary>
public readonly record struct Viewport(Vector2 Size, Matrix4x4 ViewProjection)
{
    /// <summary>The size that the interface is designed at. A window of other proportions gains room along one axis.</summary>
    public static Vector2 DesignSize { get; } = new(1280, 720);

    public static Viewport Current => new(Display.Current.Size, Camera.Main?.View.WorldToClip ?? Matrix4x4.Identity);

    /// <summary>Pixels per interface unit.</summary>
    public float Scale => Math.Min(Size.X / DesignSize.X, Size.Y / DesignSize.Y);

    /// <summary>The window pixel and the clip-space depth of a world point.</summary>
    public Vector3 Project(Vector3 world)
    {
        var clip = Vector3.Transform(world, ViewProjection);
        return new Vector3((1 + clip.X) * Size.X / 2, (1 - clip.Y) * Size.Y / 2, clip.Z);
    }

    internal PaintState StateFor(Matrix3x2 toScreen, float resolution) =>
        new() { ToScreen = toScreen, Clip = new Area(Vector2.Zero, Size), Resolution = resolution, Alpha = 1, Brightness = 1 };
}
