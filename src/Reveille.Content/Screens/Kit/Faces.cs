namespace Reveille.Content.Screens.Kit;

/// <summary>The stretchable pictures that panels, buttons and bars are made of.</summary>
public static class Faces
{
    public static Picture Green { get; } = Key(0x74DB45, 0x3DAE2B, 0x23751F);

    public static Picture Gold { get; } = Key(0xFFD84F, 0xF7A823, 0xAE6512);

    public static Picture Blue { get; } = Key(0x55B8FA, 0x2B84DE, 0x1A549F);

    public static Picture Red { get; } = Key(0xFB7565, 0xDD3F3A, 0x942428);

    public static Picture Purple { get; } = Key(0xC883FA, 0x9550E0, 0x5F2F9E);

    /// <summary>A quiet button, and one that is not selected.</summary>
    public static Picture Slate { get; } = Key(0x5B76B0, 0x435A8F, 0x283B68);

    /// <summary>A button for something that the player does not have yet.</summary>
    public static Picture Dark { get; } = Key(0x2C4478, 0x213763, 0x142449);

    /// <summary>The face of what cannot be afforded; it is light, because its caption turns dark.</summary>
    public static Picture NotAvailable { get; } = Key(0xB4BDD2, 0x949FB9, 0x5F6A88);

    public static Picture Window { get; } = Sheet(
        26,
        bleed: 40,
        Shape.Rectangle(0, 10, 80, 80, 26).Filled(Theme.Ink.WithAlpha(0.6f)).Blurred(22),
        Shape.Rectangle(0, 0, 80, 80, 26).Filled(Theme.Ink),
        Shape.Rectangle(2, 2, 76, 76, 24).Filled(Color.Hex(0x6C89C6), Color.Hex(0x3A5590)),
        Shape.Rectangle(5, 5, 70, 70, 21).Filled(Theme.Navy));

    /// <summary>The band that carries a window's title.</summary>
    public static Picture Header { get; } = new VectorPicture(
        80,
        62,
        new Shape("M0 21A21 21 0 0 1 21 0H59A21 21 0 0 1 80 21V59H0z").Filled(Color.Hex(0x4468B0), Color.Hex(0x2F4E8E)),
        Shape.Rectangle(0, 58, 80, 4).Filled(Theme.Gold, Color.Hex(0xE39A1E)))
    { Border = new Insets(24, 24, 24, 8) };

    /// <summary>A panel that floats over the world.</summary>
    public static Picture Panel { get; } = Sheet(
        18,
        bleed: 16,
        Shape.Rectangle(0, 4, 80, 80, 16).Filled(Theme.Ink.WithAlpha(0.4f)).Blurred(8),
        Shape.Rectangle(0, 0, 80, 80, 16).Filled(Theme.Ink),
        Shape.Rectangle(1.5f, 1.5f, 77, 77, 14.5f).Filled(Color.Hex(0x5876B4), Color.Hex(0x2A4478)),
        Shape.Rectangle(3, 3.5f, 74, 73.5f, 13).Filled(Color.Hex(0x243F73), Theme.Navy));

    /// <summary>A raised row or card inside a window.</summary>
    public static Picture Card { get; } = Raised(Theme.Slate, Color.Hex(0x435887));

    public static Picture CreamCard { get; } = Raised(Color.Hex(0xFFF8E2), Color.Hex(0xF5E4B8));

    /// <summary>A white card, to be tinted.</summary>
    public static Picture PlainCard { get; } = Raised(Color.White, Color.Hex(0xC9C9D6));

    /// <summary>A recess for a list, a figure or a picture.</summary>
    public static Picture Well { get; } = Sheet(
        16,
        bleed: 0,
        Shape.Rectangle(0, 0, 80, 80, 14).Filled(Theme.Ink),
        Shape.Rectangle(0, 2.5f, 80, 77.5f, 14).Filled(Theme.Deep));

    /// <summary>A recess with a sky in it, behind portraits and photographs.</summary>
    public static Picture Sky { get; } = Sheet(
        16,
        bleed: 0,
        Shape.Rectangle(0, 0, 80, 80, 14).Filled(Theme.Ink),
        Shape.Rectangle(2, 2, 76, 76, 12).Filled(Color.Hex(0x6FBDF0), Color.Hex(0xCDEBF7)));

    /// <summary>A flat white rounded rectangle, to be tinted.</summary>
    public static Picture Rounded { get; } = Sheet(12, bleed: 0, Shape.Rectangle(0, 0, 80, 80, 12));

    /// <summary>A flat white shape with half-circle ends, to be tinted.</summary>
    public static Picture Pill { get; } = Capsule(Shape.Rectangle(0, 0, 64, 24, 12));

    public static Picture BarTrack { get; } = Capsule(Shape.Rectangle(0, 0, 64, 24, 12).Filled(Color.Hex(0x09122A), Theme.Ink));

    /// <summary>White and glossy, to be tinted.</summary>
    public static Picture BarFill { get; } = Capsule(
        Shape.Rectangle(0, 0, 64, 24, 12).Filled(Color.Hex(0xEDEDED), Color.Hex(0xB8B8B8)),
        Shape.Rectangle(6, 3, 52, 7, 3.5f));

    public static Picture Disc { get; } = new VectorPicture(64, 64, Shape.Circle(32, 32, 32));

    /// <summary>A soft white spot, to be tinted and put behind a prize.</summary>
    public static Picture Glow { get; } = new VectorPicture(64, 64, Shape.Circle(32, 32, 17).Blurred(12));

    private static VectorPicture Key(uint upper, uint lower, uint lip) => new(
        64,
        56,
        Shape.Rectangle(0, 3, 64, 56, 15).Filled(Theme.Ink.WithAlpha(0.35f)).Blurred(4),
        Shape.Rectangle(0, 0, 64, 56, 15).Filled(Theme.Ink),
        Shape.Rectangle(2, 2, 60, 52, 13).Filled(Color.Hex(lip)),
        Shape.Rectangle(2, 2, 60, 47, 13).Filled(Color.Lerp(Color.Hex(upper), Color.White, 0.45f), Color.Hex(lower)),
        Shape.Rectangle(3, 4.5f, 58, 44.5f, 12).Filled(Color.Hex(upper), Color.Hex(lower)))
    { Border = new Insets(17, 17, 17, 20), Bleed = 10 };

    private static VectorPicture Raised(Color upper, Color lower) => Sheet(
        18,
        bleed: 4,
        Shape.Rectangle(0, 3, 80, 80, 14).Filled(Theme.Ink.WithAlpha(0.55f)),
        Shape.Rectangle(0, 0, 80, 80, 14).Filled(Color.Lerp(upper, Color.White, 0.2f), lower),
        Shape.Rectangle(0, 2, 80, 78, 14).Filled(upper, lower));

    private static VectorPicture Sheet(float corner, float bleed, params Shape[] shapes) =>
        new(80, 80, shapes) { Border = new Insets(corner + bleed / 4), Bleed = bleed };

    private static VectorPicture Capsule(params Shape[] shapes) => new(64, 24, shapes) { Border = new Insets(12, 11.5f) };
}
