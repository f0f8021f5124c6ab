using Reveille.Engine.Scenes;
using Reveille.Engine.UI;

namespace Reveille.Engine.Rendering;

/// <summary>A picture of a model, rendered by the host when it is first shown and at whatever size it is shown.</summary>
/// <param name="buildModel">Makes a dormant object tree.</param>
public sealed class ModelPicture(Func<GameObject> buildModel) : Picture
{
    public ModelPicture(Func<Mesh> mesh)
        : this(() => new GameObject("Model").Add(new MeshRenderer(mesh())).GameObject)
    {
    }

    /// <summary>The picture's proportions, and its size where nothing else sets one.</summary>
    public Vector2 Format { get; init; } = new(128f);

    public override Vector2 Size => Format;

    /// <summary>The way the camera looks. The sun shines on a model's front, +Z.</summary>
    public Quaternion Angle { get; init; } = Camera.Diorama;

    /// <summary>
    /// A close-up: the point in the middle, and half the height that is seen. Without it the whole model is shown.
    /// </summary>
    public (Vector3 Center, float Size)? CloseUp { get; init; }

    /// <summary>The share of the picture left free around the whole model; less than none crops it.</summary>
    public float Spare { get; init; } = 0.06f;

    public Color Background { get; init; } = Color.Clear;

    public GameObject BuildModel() => buildModel();

    public Viewpoint Frame(RenderWorld model, Vector2 pixels) =>
        CloseUp is var (center, size)
            ? new Viewpoint(center, Angle, size, pixels)
            : new Viewpoint(Vector3.Zero, Angle, 1f, pixels).Framing(model, Spare);
}
