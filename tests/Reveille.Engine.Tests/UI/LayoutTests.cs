/*
 * Checks where rectangles end up after a layout pass, both anchored to the screen and arranged by
 * rows, columns and grids. Each test builds a small tree under the fixture's root, calls
 * ForceLayout and compares sizes or positions worked out by hand. Label widths follow from the
 * fixture's font, at 10 units a character at full size.
 */
using Reveille.Engine.Rendering;
using Reveille.Engine.UI;

namespace Reveille.Engine.Tests.UI;

public sealed class LayoutTests : IDisposable
{
    private readonly CanvasFixture _ui = new();

    /// <summary>
    /// The canvas scales by the smaller of width / 1280 and height / 720. At 960 by 540 that is
    /// 0.75, so x is 960 - 0.75 * (20 + 50 - 10) = 915, the tween's 10 units being scaled as well.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1220, 670)]
    [InlineData(960, 540, 915, 502.5f)]
    [InlineData(3440, 1440, 3320, 1340)]
    [InlineData(1280, 1024, 1220, 974)]
    public void An_anchored_rectangle_keeps_its_corner_and_what_a_tween_added(int width, int height, float x, float y)
    {
        var corner = _ui.Add(
            _ui.Root, new() { Width = 100, Height = 60, Horizontal = Align.End, Vertical = Align.End, Margin = new(20) });
        _ui.Step();
        corner.Transform.LocalPosition += new Vector3(10, 0, 0);

        Display.Current.Size = new Vector2(width, height);
        corner.ForceLayout();

        Assert.Equal(new Vector2(x, y), ScreenCanvas.ToPixel(corner.Transform.Position));
    }

    [Fact]
    public void A_row_gives_spare_room_to_the_flexible_and_takes_missing_room_from_text()
    {
        var row = _ui.Add(_ui.Root, new() { Width = 400, Layout = new RowLayout(gap: 10) });
        var icon = _ui.Add(row, new() { Width = 60 });
        var text = _ui.Add(row, new());
        var label = text.GameObject.Add(new Label(text, "1234567890"));
        var rest = _ui.Add(row, new() { Flex = 1 });
        // Neither the inactive child nor the floating one may take any room or add a gap.
        _ui.Add(row, new() { Width = 500 }).GameObject.SetActive(false);
        _ui.Add(row, new() { Width = 500, Floats = true });

        Assert.Equal([60, 100, 220], Widths());
        // The text now wants 380 units, but 400 - 60 - 2 * 10 leaves 320. The flexible child drops
        // to 0 first, and the label shrinks to fit the rest.
        label.Text = new string('x', 38);
        Assert.Equal([60, 320, 0], Widths());
        Assert.False(label.Overflows);

        int[] Widths()
        {
            row.ForceLayout();
            return [.. new[] { icon, text, rest }.Select(rect => (int)MathF.Round(rect.Size.X))];
        }
    }

    [Fact]
    public void A_grid_in_a_column_is_as_tall_as_its_wrapped_text_makes_it()
    {
        var column = _ui.Add(_ui.Root, new() { Width = 210, Vertical = Align.Start, Layout = new ColumnLayout(gap: 6) });
        var grid = _ui.Add(column, new() { Layout = new GridLayout(columns: 2, gap: 10) });
        var cells = new[] { "a", "four word wide text", "b" }.Select(text =>
        {
            var cell = _ui.Add(grid, new());
            return cell.GameObject.Add(new Label(cell, text) { Wraps = true }).Rect;
        }).ToList();
        _ui.Add(column, new() { Height = 30 });
        column.ForceLayout();

        // Each cell is 100 wide, so the long text wraps to two lines of 24. The second grid row is
        // 48 tall too, though its text has a single line.
        Assert.Equal(48 + 10 + 48 + 6 + 30, column.Size.Y, 0.01f);
        Assert.Equal(new Vector3(-55, -29, 0), cells[2].Transform.LocalPosition);
    }

    public void Dispose() => _ui.Dispose();
}
