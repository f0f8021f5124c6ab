namespace Reveille.Engine.UI;

/// <summary>
/// A text that wraps and shrinks to fit its rectangle. Pieces of it can be coloured with &lt;color=#RRGGBB&gt; tags.
/// </summary>
public sealed class Label : UIElement
{
    private readonly TextBlock _block = new();

    public Label(UIRect rect, string text = "")
    {
        Text = text;
        rect.Layout = new TextLayout(this);
    }

    public string Text { get; set => field = value ?? ""; }

    public float FontSize { get; set; } = 20;

    /// <summary>The share of its font size that the text may shrink to.</summary>
    public float SmallestShare { get; set; } = 0.55f;

    public Color Color { get; set; } = Color.White;

    public Align Horizontal { get; set; } = Align.Center;

    public Align Vertical { get; set; } = Align.Center;

    public bool Wraps { get; set; }

    /// <summary>The colour of the shadow under light text, and of the outline if there is one.</summary>
    public Color ShadowColor { get; set; }

    /// <summary>As a share of the font size.</summary>
    public float OutlineWidth { get; set; }

    /// <summary>
    /// The least of each channel in light text. Pure red and green are hard to read on a dark panel without it.
    /// </summary>
    public float Paleness { get; set; }

    /// <summary>Whether the text spills out of its rectangle even at its smallest.</summary>
    public bool Overflows => Fitted().Overflows;

    /// <summary>The font size left after shrinking.</summary>
    public float FittedSize => Fitted().FontSize;

    public override void Paint(IPainter painter, in PaintState state)
    {
        var block = Fitted();

        // Dark text on a dark shadow would only smudge.
        if (ShadowColor.A > 0 && IsLight(Color))
        {
            PaintGlyphs(painter, state, block, asShadow: true);
        }

        PaintGlyphs(painter, state, block, asShadow: false);
    }

    private static bool IsLight(Color color) => Math.Max(color.R, Math.Max(color.G, color.B)) > 0.5f;

    private Color Paled(Color color) => IsLight(color)
        ? new Color(Math.Max(color.R, Paleness), Math.Max(color.G, Paleness), Math.Max(color.B, Paleness), color.A)
        : color;

    private void PaintGlyphs(IPainter painter, in PaintState state, TextBlock block, bool asShadow)
    {
        var area = Rect.Area.Shrink(Rect.Padding);
        var size = block.FontSize;
        var spread = asShadow ? OutlineWidth * size : 0;
        var top = area.Max.Y - (area.Size.Y - block.Size.Y) * Vertical.Share();
        var baseline = top - size * (TextBlock.Baseline + (asShadow ? 0.06f : 0));
        foreach (var line in block.Lines)
        {
            var pen = new Vector2(area.Min.X + (area.Size.X - line.Width * size) * Horizontal.Share(), baseline);
            foreach (var letter in block.Letters[line.Start..line.End])
            {
                if (letter.Glyph.Font is not null && !letter.IsSpace)
                {
                    var color = asShadow ? ShadowColor : Paled(letter.Color ?? Color);
                    painter.DrawGlyph(state, letter.Glyph, pen, size, spread, color with { A = color.A * Math.Min(1, Color.A) });
                }

                pen.X += letter.Glyph.Advance * size;
            }

            baseline -= size * TextBlock.LineHeight;
        }
    }

    private TextBlock Shaped()
    {
        _block.SetText(Text, Typography.Current.Fonts);
        return _block;
    }

    private TextBlock Fitted()
    {
        var wrapping = !Wraps ? Wrapping.None : Horizontal == Align.Center ? Wrapping.Balanced : Wrapping.Full;
        Shaped().Fit(Rect.Size - Rect.Padding.Size, FontSize, FontSize * SmallestShare, wrapping);
        return _block;
    }

    private sealed class TextLayout(Label label) : Layout
    {
        public override Vector2 Measure(UIRect parent, float width) =>
            label.Shaped().Measure(label.Wraps ? width : float.MaxValue, label.FontSize);

        public override void Arrange(UIRect parent, Area area) => AnchorLayout.Instance.Arrange(parent, area);
    }
}
