/*
 * Splits a width among a parent's children and places them in a row. Measure and Arrange both
 * start with Share, which adds up what the children ask for and returns a Shares, whose WidthOf
 * then gives each child's width. Nothing is kept between calls, so Arrange works the shares out
 * again for the area it actually gets.
 */
namespace Reveille.Engine.UI;

/// <summary>
/// Lines the children up from left to right. Flexible ones share the spare width; when there is too little, those
/// without a fixed width give way in proportion.
/// </summary>
public sealed class RowLayout(float gap = 0, Align justify = Align.Start) : Layout
{
    public override Vector2 Measure(UIRect parent, float width)
    {
        var shares = Share(parent, width);
        // Starting one gap short leaves gaps only between children; with no children the negative
        // width is clamped to zero below.
        var size = new Vector2(-gap, 0);
        foreach (var child in parent.LaidOutChildren)
        {
            var wanted = child.Measure(shares.WidthOf(child));
            size = new Vector2(size.X + gap + wanted.X, Math.Max(size.Y, wanted.Y));
        }

        return Vector2.Max(size, Vector2.Zero);
    }

    public override void Arrange(UIRect parent, Area area)
    {
        var shares = Share(parent, area.Size.X);
        var left = area.Min.X + shares.Spare * justify.Share();
        foreach (var child in parent.LaidOutChildren)
        {
            var right = left + shares.WidthOf(child);
            child.Arrange(new Area(area.Min with { X = left }, area.Max with { X = right }));
            left = right + gap;
        }
    }

    private Shares Share(UIRect parent, float width)
    {
        var rigid = -gap;
        var yielding = 0f;
        var flex = 0f;
        foreach (var child in parent.LaidOutChildren)
        {
            rigid += gap;
            if (child.Flex > 0)
            {
                flex += child.Flex;
            }
            else if (child.Width is null)
            {
                yielding += child.Measure(width).X;
            }
            else
            {
                rigid += child.Measure(width).X;
            }
        }

        var spare = width - rigid - yielding;
        // With width 100, rigid 40 and yielding 80, spare is -20 and squeeze 1 - 20/80 = 0.75, so
        // the yielding children get 60 in all.
        var squeeze = spare < 0 && yielding > 0 ? Math.Max(0, 1 + spare / yielding) : 1;
        spare = Math.Max(0, spare);
        // Flexible children use up the spare width, so justify only shifts the row when there are
        // none.
        return flex > 0 ? new Shares(width, squeeze, spare / flex, 0) : new Shares(width, squeeze, 0, spare);
    }

    private readonly record struct Shares(float Total, float Squeeze, float PerFlex, float Spare)
    {
        public float WidthOf(UIRect child) =>
            child.Flex > 0 ? child.Flex * PerFlex : child.Measure(Total).X * (child.Width is null ? Squeeze : 1);
    }
}
