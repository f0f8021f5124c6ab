namespace Reveille.Content.Screens.Kit;

public static partial class Widgets
{
    public static Image Icon(Picture? picture, float side) => Box().Named(nameof(Icon)).Sized(side).With(new Image(picture));

    /// <summary>A picture against a sky, for portraits and photographs.</summary>
    public static Image Photo(out Image picture, float width, float height) =>
        Box(picture = Box().With(new Image())).Padded(3).Sized(width, height).On(Faces.Sky);

    /// <summary>A prize in front of a glow and slowly turning rays.</summary>
    public static UIRect Showcase(Component prize, float side, Color color) => Box(
        Icon(Ornaments.Rays, side * 1.3f).Tinted(color.WithAlpha(0.3f)).With(new Spin(12)).Floating(),
        Icon(Faces.Glow, side * 1.2f).Tinted(color.WithAlpha(0.55f)).Floating(),
        prize).Sized(side);

    /// <summary>A progress bar. Whatever it is given to hold is drawn over it.</summary>
    public static Slider Bar(Color color, float height = 22)
    {
        var rim = height < 16 ? 1.5f : 3;
        var fill = Box().Spaced(rim, rim, rim, rim).On(Faces.BarFill, false).Tinted(color);
        return Box(fill).Named(nameof(Bar)).Tall(height).On(Faces.BarTrack, false).With(new Slider(fill) { Value = 0 });
    }

    /// <summary>A progress bar with a figure written across it.</summary>
    public static Slider Bar(Color color, out Label figure, float height = 24) =>
        Bar(color, height).Holding(figure = Text("", height * 0.68f).Outlined());

    /// <summary>A dark pill with an icon over its left end and a figure inside.</summary>
    public static Image Counter(Image icon, Label figure, float width) =>
        Box(figure, icon.Pinned(Corner.Left, -12)).Padded(36, 0, 12, 0).Sized(width, 40).On(Faces.Panel);
}
