/*
 * Checks how a label breaks, shrinks and tints its text by standing in as the painter. Draw adds a
 * label to the fixture's canvas and has the canvases paint through this object, whose DrawGlyph
 * notes each character with its baseline and colour in _drawn. The tests then read that list, or
 * the label's own figures. Pictures and sectors fail at once, as a label should draw glyphs alone.
 */
using Reveille.Engine.UI;

namespace Reveille.Engine.Tests.UI;

public sealed class LabelTests : IPainter, IDisposable
{
    private readonly CanvasFixture _ui = new();
    private readonly List<(char Character, float Baseline, Color Color)> _drawn = [];

    /// <summary>
    /// A line holds five characters of 10 units. The full stop may not begin a line, so it takes
    /// the character before it down too; an opening bracket may not end one. Centred text is evened
    /// out, so "a b c d" gives two and two.
    /// </summary>
    [Theory]
    [InlineData("ab cd ef", "abcd|ef")]
    [InlineData("a b c d", "abc|d")]
    [InlineData("a b c d", "ab|cd", Align.Center)]
    [InlineData("a\nb", "a|b")]
    [InlineData("ab-cdef", "ab-|cdef")]
    [InlineData("abc -12", "abc|-12")]
    [InlineData("今日は晴れです", "今日は晴れ|です")]
    [InlineData("今日は晴れ。です", "今日は晴|れ。です")]
    [InlineData("今日は晴「れ」", "今日は晴|「れ」")]
    [InlineData("오늘은 맑습니다", "오늘은|맑습니다")]
    [InlineData("abcdefghijkl", "abcdefghi|jkl")]
    public void Lines_break_where_the_script_allows(string text, string lines, Align align = Align.Start)
    {
        Draw(text, height: 500, wraps: true, align);

        // Groups keep the order in which their baselines were first drawn, so the joined string
        // reads from the first line on.
        var drawn = _drawn.GroupBy(glyph => glyph.Baseline, glyph => glyph.Character);
        Assert.Equal(lines, string.Join('|', drawn.Select(string.Concat<char>)));
    }

    /// <summary>
    /// Eight characters in 50 units leave 6.25 each, which is size 12.5. Twelve would need 8.3,
    /// below the floor of 11, so the label overflows.
    /// </summary>
    [Theory]
    [InlineData("abcde", false, 20, 20, false)]
    [InlineData("abcdefgh", false, 11.5f, 12.5f, false)]
    [InlineData("abcdefgh", true, 11.5f, 12.5f, false)]
    [InlineData("abcdefghijkl", false, 11, 11, true)]
    public void Text_shrinks_until_it_fits_with_its_words_whole(string text, bool wraps, float least, float most, bool overflows)
    {
        var label = Draw(text, height: 60, wraps);

        Assert.InRange(label.FittedSize, least, most);
        Assert.Equal(overflows, label.Overflows);
    }

    [Fact]
    public void Colour_tags_tint_their_piece_and_other_brackets_are_text()
    {
        Draw("a<color=#FF0000>b</color><c>", height: 60, wraps: false);

        Assert.Equal("ab<c>", string.Concat(_drawn.Select(glyph => glyph.Character)));
        Assert.Equal(['b'], _drawn.Where(glyph => glyph.Color == new Color(1, 0, 0)).Select(glyph => glyph.Character));
    }

    void IPainter.DrawGlyph(in PaintState state, Glyph glyph, Vector2 pen, float size, float spread, Color color) =>
        _drawn.Add(((char)glyph.Id, pen.Y, color));

    void IPainter.DrawPicture(in PaintState state, Picture picture, Area area, Color color) =>
        Assert.Fail("There is no picture.");

    void IPainter.DrawSector(in PaintState state, Picture picture, Area area, float share, Color color) =>
        Assert.Fail("There is no dial.");

    public void Dispose() => _ui.Dispose();

    /// <summary>Draws a label that is five characters wide at its full size.</summary>
    private Label Draw(string text, float height, bool wraps, Align align = Align.Start)
    {
        var rect = _ui.Add(_ui.Root, new() { Width = 50, Height = height });
        var label = rect.GameObject.Add(new Label(rect, text) { Wraps = wraps, Horizontal = align });
        _ui.Scene.Service<CanvasRegistry>().DrawOverlay(this);
        return label;
    }
}
