/*
 * Divides the width into equal columns and measures all children at that cell width through
 * AnchorLayout, whose maximum gives the row height. Children fill rows from the top left, and the
 * area's height does not limit the cells. There must be at least one column.
 */
namespace Reveille.Engine.UI;

/// <summary>Fills rows of equal cells, each as tall as the tallest child.</summary>
public sealed class GridLayout(int columns, float gap = 0) : Layout
{
    public override Vector2 Measure(UIRect parent, float width)
    {
        var largest = AnchorLayout.Instance.Measure(parent, CellWidth(width));
        var count = 0;
        foreach (var _ in parent.LaidOutChildren)
        {
            count++;
        }

        // Rounds the row count up: 7 children in 3 columns make 3 rows.
        var cells = new Vector2(columns, (count + columns - 1) / columns);
        return Vector2.Max(cells * (largest + new Vector2(gap)) - new Vector2(gap), Vector2.Zero);
    }

    public override void Arrange(UIRect parent, Area area)
    {
        var width = CellWidth(area.Size.X);
        var cell = new Vector2(width, AnchorLayout.Instance.Measure(parent, width).Y);
        var index = 0;
        foreach (var child in parent.LaidOutChildren)
        {
            // Index 7 in 3 columns is row 2, column 1, both counted from 0. The corner is the
            // cell's bottom left, as Y points up.
            var (row, column) = Math.DivRem(index++, columns);
            var corner = new Vector2(area.Min.X + column * (cell.X + gap), area.Max.Y - row * (cell.Y + gap) - cell.Y);
            child.Arrange(new Area(corner, corner + cell));
        }
    }

    private float CellWidth(float width) => (width - gap * (columns - 1)) / columns;
}
