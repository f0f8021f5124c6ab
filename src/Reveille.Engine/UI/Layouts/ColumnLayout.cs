/*
 * Measure adds up the wanted heights, flexible children included; Arrange gives fixed children
 * that height and divides the rest by Flex. Without flexible children, the rest shifts the whole
 * stack according to justify.
 */
namespace Reveille.Engine.UI;

/// <summary>Stacks the children from top to bottom. Flexible ones share the height that the others leave.</summary>
public sealed class ColumnLayout(float gap = 0, Align justify = Align.Start) : Layout
{
    public override Vector2 Measure(UIRect parent, float width)
    {
        // Starting at -gap cancels the gap added before the first child; an empty column is raised
        // back to zero below.
        var size = new Vector2(0, -gap);
        foreach (var child in parent.LaidOutChildren)
        {
            var wanted = child.Measure(width);
            size = new Vector2(Math.Max(size.X, wanted.X), size.Y + gap + wanted.Y);
        }

        return Vector2.Max(size, Vector2.Zero);
    }

    public override void Arrange(UIRect parent, Area area)
    {
        var spare = area.Size.Y + gap;
        var flex = 0f;
        foreach (var child in parent.LaidOutChildren)
        {
            spare -= gap + (child.Flex > 0 ? 0 : child.Measure(area.Size.X).Y);
            flex += child.Flex;
        }

        // Height 300 and gap 10 with fixed heights 50 and 70 and flexes 1 and 2 leave 150, shared
        // as 50 and 100. If the fixed children are too tall, flexible ones get nothing and the
        // stack runs out at the bottom.
        spare = Math.Max(0, spare);
        var top = area.Max.Y - (flex > 0 ? 0 : spare * justify.Share());
        foreach (var child in parent.LaidOutChildren)
        {
            var bottom = top - (child.Flex > 0 ? spare * child.Flex / flex : child.Measure(area.Size.X).Y);
            child.Arrange(new Area(area.Min with { Y = bottom }, area.Max with { Y = top }));
            top = bottom - gap;
        }
    }
}
