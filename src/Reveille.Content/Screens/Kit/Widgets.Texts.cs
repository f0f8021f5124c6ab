namespace Reveille.Content.Screens.Kit;

public static partial class Widgets
{
    /// <summary>One line that shrinks to fit. A text in square brackets is a key, and follows the language.</summary>
    public static Label Text(string text = "", float size = Theme.BodySize) => Box().Written(text, size);

    /// <summary>A text on a small dark plate of its own, which comes and goes with it.</summary>
    public static Label Tag(float size) => Box().Padded(12, 4).On(Faces.Panel, false).Rect.Written("", size);

    public static Label Title(string text = "") => Text(text, Theme.TitleSize).Outlined();

    public static Label Heading(string text = "") => Text(text, Theme.HeadingSize).Tinted(Theme.Cream);

    /// <summary>The small print that names a figure.</summary>
    public static Label Caption(string text = "") => Text(text, Theme.SmallSize).Tinted(Theme.Mist);

    /// <summary>Text that wraps; it grows downwards unless it is given a height, and then it shrinks.</summary>
    public static Label Paragraph(string text = "", float size = Theme.BodySize)
    {
        var label = Text(text, size);
        label.Wraps = true;
        return label;
    }

    /// <summary>An icon with a number after it: a price, a reward or a total.</summary>
    public static UIRect Amount(Image icon, Label figure) => Row(4, Align.Center, icon, figure);

    public static UIRect Amount(Picture? icon, out Label figure, float size = Theme.HeadingSize) =>
        Amount(Icon(icon, size * 1.35f), figure = Text("", size).Outlined());

    /// <summary>A line of a table: a name on the left and its figure on the right.</summary>
    public static UIRect StatLine(Picture? icon, string name, out Label figure) =>
        Row(8, Icon(icon, 32), Text(name).Left().Flexible(), figure = Text("", Theme.HeadingSize).Right());

    /// <summary>A small coloured pill with a word or number in it.</summary>
    public static Image Badge(Label text, Color color) =>
        Box(text).Padded(9, 2).AtLeast(26, 24).At(Corner.Center).On(Faces.Pill, false).Tinted(color);

    private static Label Written(this UIRect rect, string text, float size)
    {
        rect.Named(text.Length > 0 ? text : nameof(Text));
        var isKey = text.StartsWith('[');
        var label = rect.With(new Label(rect, isKey ? "" : text)
        {
            FontSize = size,
            ShadowColor = Theme.Ink.WithAlpha(0.5f),
            Paleness = 0.32f,
        });
        if (isKey)
        {
            label.With(new LocalizationText(text));
        }

        return label;
    }
}
