/*
 * Supplies one set of base colours as static fields, which drawing code reads by name; nothing
 * runs here beyond Color.Hex for each field. The hex digits go red, green, blue: Red, 0xE04B3F, is
 * strongest in the first pair, Green in the second and Blue in the third. Variants are made where
 * they are needed, as BuildingPlot does with White.WithAlpha and BuildingSite with Pine.Shade, so
 * changing a field also moves the tints taken from it.
 */
namespace Reveille.Content.Art;

/// <summary>The colours that every model shares, so that the whole world looks painted from one box.</summary>
public static class Palette
{
    // Neutrals, from light to dark. The greys lean blue and the whites lean warm.
    public static readonly Color White = Color.Hex(0xF7F5EE);
    public static readonly Color Cream = Color.Hex(0xF3E4C0);
    public static readonly Color Chrome = Color.Hex(0xD3DDE4);
    /// <summary>
    /// Unlike Steel, this grey leans warm: its red byte, 0xC4, is above its blue, 0xB6. Indoor
    /// plots and building sites use it for their floor.
    /// </summary>
    public static readonly Color Concrete = Color.Hex(0xC4C1B6);
    public static readonly Color Steel = Color.Hex(0x9DAAB6);
    public static readonly Color Stone = Color.Hex(0x96948E);
    public static readonly Color Iron = Color.Hex(0x66727F);
    public static readonly Color Asphalt = Color.Hex(0x555B66);
    public static readonly Color Charcoal = Color.Hex(0x3A414D);
    public static readonly Color Black = Color.Hex(0x23272F);

    // Army issue.
    public static readonly Color Olive = Color.Hex(0x6F8A3F);
    public static readonly Color OliveLight = Color.Hex(0x97AC5C);
    public static readonly Color OliveDark = Color.Hex(0x4A6133);
    public static readonly Color Khaki = Color.Hex(0xC2AC74);
    public static readonly Color Canvas = Color.Hex(0xDCCB9C);
    public static readonly Color Navy = Color.Hex(0x2B4479);

    // Wood, leather and metals.
    public static readonly Color Pine = Color.Hex(0xE2B676);
    public static readonly Color Wood = Color.Hex(0xBC8249);
    public static readonly Color Walnut = Color.Hex(0x7C4D2F);
    public static readonly Color Leather = Color.Hex(0x9A5434);
    public static readonly Color Cardboard = Color.Hex(0xCFA068);
    public static readonly Color Rust = Color.Hex(0xB0603A);
    public static readonly Color Copper = Color.Hex(0xDB8550);
    public static readonly Color Gold = Color.Hex(0xF4BE3E);
    /// <summary>
    /// BuildingSite lays alternate bricks in this colour and in its Shade of 1.1, so this value
    /// sets both tones.
    /// </summary>
    public static readonly Color Brick = Color.Hex(0xC46A50);

    // Accents.
    public static readonly Color Red = Color.Hex(0xE04B3F);
    public static readonly Color Crimson = Color.Hex(0xA92F3C);
    public static readonly Color Orange = Color.Hex(0xF58A33);
    /// <summary>
    /// BuildingSite draws its dashes and crane in this colour, whereas BuildingPlot dashes its
    /// ground in White.
    /// </summary>
    public static readonly Color Yellow = Color.Hex(0xFAD147);
    public static readonly Color Green = Color.Hex(0x55B654);
    public static readonly Color Mint = Color.Hex(0xA6DEC4);
    public static readonly Color Teal = Color.Hex(0x2FA6A0);
    public static readonly Color Sky = Color.Hex(0x8FCDEE);
    public static readonly Color Blue = Color.Hex(0x3F83D4);
    public static readonly Color Purple = Color.Hex(0x8863BE);
    public static readonly Color Pink = Color.Hex(0xF29BB0);

    // Land and water.
    public static readonly Color Grass = Color.Hex(0x8CC152);
    public static readonly Color Leaf = Color.Hex(0x58A345);
    public static readonly Color Fir = Color.Hex(0x2F7A4D);
    public static readonly Color Sand = Color.Hex(0xEBD49A);
    public static readonly Color Earth = Color.Hex(0x9C7248);
    public static readonly Color Water = Color.Hex(0x4DB8E6);
    public static readonly Color Glass = Color.Hex(0xBFE6F2);

    // Things that shine; use them with Paint.Lit.
    public static readonly Color Lamp = Color.Hex(0xFFE9A8);
    public static readonly Color Screen = Color.Hex(0x6FE0F5);
    public static readonly Color Flame = Color.Hex(0xFF9A3C);
}
