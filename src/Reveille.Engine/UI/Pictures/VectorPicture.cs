namespace Reveille.Engine.UI;

/// <summary>A picture made of shapes, painted in order on a sheet whose origin is its top left corner.</summary>
public sealed class VectorPicture(float width, float height, params IEnumerable<Shape> shapes) : Picture
{
    /// <summary>Plain white at any size, to be tinted.</summary>
    public static VectorPicture Solid { get; } =
        new(8, 8, Shape.Rectangle(0, 0, 8, 8).Filled(Color.White)) { Border = new Insets(2) };

    public override Vector2 Size { get; } = new(width, height);

    public IReadOnlyList<Shape> Shapes { get; } = [.. shapes];

    /// <summary>How far shadows and outlines may reach past the sheet.</summary>
    public float Bleed { get; init; }

    /// <summary>The width of a line drawn around the whole silhouette.</summary>
    public float OutlineWidth { get; init; }

    public Color OutlineColor { get; init; }
}
