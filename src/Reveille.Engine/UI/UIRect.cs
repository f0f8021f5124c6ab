using Reveille.Engine.Scenes;

namespace Reveille.Engine.UI;

/// <summary>
/// The rectangle of an interface object. Its transform stands at its centre, with Y up. Layout moves the transform only by
/// as much as the rectangle's slot has moved, so whatever a tween has added to the position survives.
/// </summary>
public sealed class UIRect : Component
{
    private Vector2 _placedAt;

    /// <summary>A fixed width; without one the rectangle stretches, or takes what its content needs.</summary>
    public float? Width { get; set; }

    public float? Height { get; set; }

    public Vector2 MinSize { get; set; }

    public float MaxWidth { get; set; } = float.MaxValue;

    public Align Horizontal { get; set; }

    public Align Vertical { get; set; }

    public Insets Margin { get; set; }

    public Insets Padding { get; set; }

    /// <summary>The rectangle's share of the spare room in a row or column.</summary>
    public float Flex { get; set; }

    /// <summary>A floating rectangle is anchored to its parent's edges, and the parent's layout and size ignore it.</summary>
    public bool Floats { get; set; }

    public Layout Layout { get; set; } = AnchorLayout.Instance;

    /// <summary>The size that the last layout gave.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>The rectangle in its own units.</summary>
    public Area Area => Area.Around(Vector2.Zero, Size);

    public ChildRects LaidOutChildren => new(Transform, floating: false);

    /// <summary>Lays out the whole canvas now, for code that needs sizes or positions before the frame ends.</summary>
    public void ForceLayout() => GameObject.GetComponentInParent<Canvas>()?.LayOut();

    /// <summary>The room that the rectangle asks for, margin included, given at most this width.</summary>
    public Vector2 Measure(float width)
    {
        if (Width is { } fixedWidth && Height is { } fixedHeight)
        {
            return new Vector2(fixedWidth, fixedHeight) + Margin.Size;
        }

        var room = Width ?? Math.Min(width - Margin.Size.X, MaxWidth);
        var content = Vector2.Max(Layout.Measure(this, room - Padding.Size.X) + Padding.Size, MinSize);
        return new Vector2(Width ?? Math.Min(content.X, room), Height ?? content.Y) + Margin.Size;
    }

    /// <summary>Takes its place in a slot of the parent, then lays out its own children.</summary>
    public void Arrange(Area slot)
    {
        var room = slot.Shrink(Margin);
        var width = Width ?? (Horizontal == Align.Stretch ? room.Size.X : Measure(slot.Size.X).X - Margin.Size.X);
        width = Math.Min(width, MaxWidth);
        var height = Height ?? (Vertical == Align.Stretch ? room.Size.Y : Measure(width + Margin.Size.X).Y - Margin.Size.Y);
        var size = Vector2.Max(new Vector2(width, height), Vector2.Zero);

        var center = room.Min + size / 2 + (room.Size - size) * new Vector2(Horizontal.Share(), 1 - Vertical.Share());
        if (center != _placedAt)
        {
            Transform.LocalPosition += new Vector3(center - _placedAt, 0);
            _placedAt = center;
        }

        Resize(size);
    }

    internal void Resize(Vector2 size)
    {
        Size = size;
        Layout.Arrange(this, Area.Shrink(Padding));
        foreach (var child in new ChildRects(Transform, floating: true))
        {
            child.Arrange(Area);
        }
    }

    protected override void OnEnabled() => GameObject.GetComponentInParent<ScreenCanvas>()?.Invalidate();
}
