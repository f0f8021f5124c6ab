namespace Reveille.Content.Screens.Kit;

public static partial class Widgets
{
    /// <summary>A button with its content in a centred row. Swap <c>Face.Picture</c> to change its colour.</summary>
    public static Button PushButton(Picture face, params IEnumerable<Component> content) =>
        Row(6, Align.Center, content).Named(nameof(Button)).Padded(16, 3, 16, 7).Tall(56).On(face).With(new Button());

    public static Button PushButton(Picture face, string caption) => PushButton(face, ButtonText(caption)).Named(caption);

    public static Label ButtonText(string caption = "", float size = 22) => Text(caption, size).Outlined();

    /// <summary>A button with a caption over a price.</summary>
    public static Button PriceButton(Picture face, Label caption, Picture currency, out Label price) =>
        PushButton(face, Column(-2, Align.Center, caption, Amount(currency, out price, 21))).Tall(72);

    /// <summary>A button that leads to an advertisement.</summary>
    public static Button WatchButton(string caption) =>
        PushButton(Faces.Green, Icon(ControlIcons.Video, 40), ButtonText(caption)).Named(caption).Tall(64);

    /// <summary>A square button that shows only an icon.</summary>
    public static Button IconButton(Picture face, Picture icon, float side = 52) =>
        PushButton(face, Icon(icon, side * 0.58f)).Padded(0, 0, 0, 4).Sized(side);

    /// <summary>Makes any widget a button, without giving it a face.</summary>
    public static Button Clickable(Component widget) => widget.With(new Button());
}
