namespace Reveille.Engine.UI;

/// <summary>Lays the children over each other, each anchored by its own alignment and margin.</summary>
public sealed class AnchorLayout : Layout
{
    public static AnchorLayout Instance { get; } = new();

    public override Vector2 Measure(UIRect parent, float width)
    {
        var size = Vector2.Zero;
        foreach (var child in parent.LaidOutChildren)
        {
            size = Vector2.Max(size, child.Measure(width));
        }

        return size;
    }

    public override void Arrange(UIRect parent, Area area)
    {
        foreach (var child in parent.LaidOutChildren)
        {
            child.Arrange(area);
        }
    }
}
