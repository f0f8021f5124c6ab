using Reveille.Engine.Scenes;

namespace Reveille.Engine.Rendering;

/// <summary>
/// The scene's orthographic camera. Its position is the ground point in the middle of the view, and it starts out turned to
/// <see cref="Diorama"/>. Pixels count from the top left of the display.
/// </summary>
public sealed class Camera : Component
{
    /// <summary>Pitched 45 degrees and turned so that walls run diagonally.</summary>
    public static Quaternion Diorama { get; } = Rotations.Look(new Vector3(5.25f, -float.Hypot(5.25f, 7.25f), -7.25f));

    public static Camera? Main => GameEngine.Current.Scene.Service<RenderWorld>().Camera;

    /// <summary>Half the view's height in world units.</summary>
    public float OrthographicSize { get; set; } = 20f;

    public Viewpoint View => new(Transform.Position, Transform.Rotation, OrthographicSize, Display.Current.Size);

    public Vector2 WorldToScreen(Vector3 point) => View.WorldToScreen(point);

    public Ray ScreenToRay(Vector2 pixel) => View.ScreenToRay(pixel);

    public Vector3 ScreenToGround(Vector2 pixel) => ScreenToRay(pixel).AtHeight(0f);

    protected override void OnCreated()
    {
        if (Transform.LocalRotation.IsIdentity)
        {
            Transform.LocalRotation = Diorama;
        }
    }

    protected override void OnEnabled() => Scene.Service<RenderWorld>().Camera = this;
}
