namespace Reveille.Content.Screens.Kit;

public static partial class Widgets
{
    private const float WindowPadding = 20;

    /// <summary>The red cross of a window's corner.</summary>
    public static Button Cross() => IconButton(Faces.Red, ControlIcons.Cross, 48).Named(nameof(Cross));

    /// <summary>
    /// A window's frame: a title band, and the content in a column under it. It is as tall as the content unless it is given
    /// a height; 600 is the most that leaves the top bar in view.
    /// </summary>
    public static UIRect Frame(Label title, Button? close, float width, params IEnumerable<Component> content)
    {
        var header = Box(title).Padded(64, 0, 64, 4).Tall(62).On(Faces.Header);
        if (close is not null)
        {
            header.Holding(close.Pinned(Corner.TopRight, 7, 5));
        }

        var body = Column(14, content).Padded(WindowPadding, 16, WindowPadding, WindowPadding).Flexible();
        return Column(0, header, body).Named(nameof(Frame)).Padded(5).Wide(width).On(Faces.Window).With(new PopIn()).Rect;
    }

    /// <summary>The root of a screen with a frame in the middle and the world dimmed and out of reach behind it.</summary>
    public static UIRect Modal(UIRect frame) =>
        Box(Box().On(VectorPicture.Solid).Tinted(Theme.Veil), frame.At(Corner.Center, 0, 22));

    /// <summary>The root of a screen with a frame at the bottom edge and the world in plain view above it.</summary>
    public static UIRect Docked(UIRect frame) => Box(frame.At(Corner.Bottom, 0, 10));

    /// <summary>A question with two answers.</summary>
    public static UIRect Question(string title, Picture icon, string text, Button decline, Button accept) => Modal(Frame(
        Title(title),
        close: null,
        540,
        Row(18, Icon(icon, 96), Paragraph(text, 21).Left().Flexible()).Padded(8, 6),
        Row(14, decline.Flexible(), accept.Flexible())));
}
