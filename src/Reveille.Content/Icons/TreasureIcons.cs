/*
 * Draws money, crystals, resources and rewards as shared static pictures. Some are made from
 * shapes alone, others are put together from finished pictures with Inset, which takes an offset
 * and a scale. Money, Coin, MoneyBag and Crystal must therefore stay declared above the pictures
 * that use them, as static initialisers run from top to bottom and a picture not yet set is null.
 * Later shapes cover earlier ones, which is how notes and crystals come to sit inside a case or
 * crate.
 */
using static Reveille.Content.Icons.Drawing;

namespace Reveille.Content.Icons;

/// <summary>Money, crystals and what the base produces.</summary>
public static class TreasureIcons
{
    /// <summary>
    /// Its middle is about (32, 32.25), as the bar runs from 18.5 to 46. Moved scales and then
    /// shifts, so a sign at scale s centred on (x, y) needs the shift x - 32s, y - 32.25s.
    /// MoneyBag, with 0.75 and (32, 41), gets 8 and about 17.
    /// </summary>
    private const string DollarSign = "M38.5 25.5C36 21.5 25 21.5 25 27.5C25 33 39 30.5 39 37C39 43 27.5 43 24.5 38.5M32 18.5V46";

    public static VectorPicture Money { get; } = Sticker(Turned(
        -12,
        Block(4, 22, 56, 30, 4, Forest),
        Block(4, 13, 56, 33, 4, Green),
        Shape.Rectangle(9, 18, 46, 23, 2).Stroked(2, Forest),
        Dot(32, 29.5f, 13.5f, Color.Hex(0xE2FBC6)),
        Line(DollarSign, 4.6f, Forest).Moved(9, 6.4f, 0.72f)));

    public static VectorPicture Coin { get; } = Sticker(
        Dot(32, 32, 27, Gold), Dot(32, 32, 20.5f, Amber), Line(DollarSign, 5, Cream));

    public static VectorPicture Dollar { get; } = Sticker(Line(DollarSign, 5.5f, Green).Moved(-22.4f, -22.8f, 1.7f));

    public static VectorPicture MoneyPack { get; } = Sticker([.. Inset(Money, 3, 14, 0.9f), .. Inset(Money, 3, -3, 0.9f)]);

    public static VectorPicture MoneyBag { get; } = Sticker(
        Fill("M21 5Q27 9 32 5Q37 9 43 5L39 18H25z", Wood).Rounded(3),
        Fill("M25 17H39C52 26 58 38 57 48C56 58 46 60 32 60C18 60 8 58 7 48C6 38 12 26 25 17z", Wood),
        Line("M24 18H40", 5, Leather),
        Dot(32, 41, 14, Cream),
        Line(DollarSign, 4.8f, Forest).Moved(8, 17, 0.75f));

    public static VectorPicture MoneyHeap { get; } = Sticker(
        [.. Inset(MoneyBag, 14, 0, 0.8f), .. Inset(Money, 0, 29, 0.58f), .. Inset(Coin, 40, 40, 0.36f)]);

    /// <summary>
    /// The notes come after the open lid and before the front, whose top at y = 40 hides their
    /// lower ends.
    /// </summary>
    public static VectorPicture MoneyCase { get; } = Sticker(
    [
        Block(7, 6, 50, 34, 5, Leather),
        Block(11, 10, 42, 28, 2, Color.Hex(0x5E3820)),
        .. Inset(Money, 6, 13, 0.5f),
        .. Inset(Money, 26, 11, 0.5f),
        .. Inset(Money, 15, 20, 0.52f),
        Block(4, 40, 56, 19, 5, Wood),
        Block(13, 38, 7, 11, 2, Gold),
        Block(44, 38, 7, 11, 2, Gold),
        Line("M26 47V52H38V47", 3, Leather),
    ]);

    /// <summary>
    /// The violet outline lies under four facets and shows as the two they leave bare, at the upper
    /// right and lower left. Facets must share corners such as (21, 25) and (43, 25), or slivers of
    /// violet appear between them.
    /// </summary>
    public static VectorPicture Crystal { get; } = Sticker(
        Fill("M17 9H47L60 25L32 58L4 25z", Violet).Rounded(2),
        Fill("M17 9H32L21 25H4z", Color.Hex(0xDFAEFF)),
        Fill("M32 9L43 25H21z", Color.Hex(0xF6E3FF)),
        Fill("M21 25H43L32 58z", Color.Hex(0xCF8CFF)),
        Fill("M43 25H60L32 58z", Color.Hex(0x8A3FDB)),
        Shape.Star(18, 17, 7, 1.8f, 4));

    public static VectorPicture Crystals { get; } = Sticker(
        [.. Inset(Crystal, 0, 7, 0.55f), .. Inset(Crystal, 29, 3, 0.55f), .. Inset(Crystal, 9, 19, 0.7f)]);

    public static VectorPicture CrystalCrate { get; } = Sticker(
    [
        .. Inset(Crystal, 3, 14, 0.45f),
        .. Inset(Crystal, 32, 13, 0.45f),
        .. Inset(Crystal, 13, 1, 0.6f),
        Block(6, 32, 52, 28, 3, Moss),
        Block(3, 30, 58, 9, 3, Olive),
        Star(32, 49.5f, 7.5f, Cream),
    ]);

    public static VectorPicture Energy { get; } = Sticker(
        Fill("M38 4L11 36H28L24 60L53 25H35z", Gold).Rounded(4), Line("M32 15L19 31", 2.6f, Shine));

    public static VectorPicture Water { get; } = Sticker(
        new Shape("M32 4C40 17 52 27 52 40A20 20 0 0 1 12 40C12 27 24 17 32 4z").Filled(Sky, Blue),
        Line("M20 40Q20 49 28 52", 4, Shine));

    public static VectorPicture Rising { get; } = Sticker(
        Line("M7 50L23 32L34 42L49 22", 9, Green), Fill("M38 13L58 10L57 31z", Green).Rounded(3));

    /// <summary>
    /// Rising mirrored about y = 32, with 64 - y for each point: 50 becomes 14 and 22 becomes 42.
    /// Change both to keep the pair alike.
    /// </summary>
    public static VectorPicture Falling { get; } = Sticker(
        Line("M7 14L23 32L34 22L49 42", 9, Red), Fill("M38 51L58 54L57 33z", Red).Rounded(3));

    public static VectorPicture Boost { get; } = Sticker(
        [.. Inset(Money, 0, 10, 0.85f), .. Inset(ControlIcons.Upgrade, 29, 0, 0.56f)]);

    public static VectorPicture GoldStar { get; } = Sticker(Star(32, 34, 27, Gold), Line("M31 16L27 25", 3, Shine));

    public static VectorPicture Medal { get; } = Sticker(
        Fill("M12 4H27L38 28H24z", Blue),
        Fill("M52 4H37L26 28H40z", Red),
        Dot(32, 41, 19, Gold),
        Dot(32, 41, 14, Amber),
        Star(32, 41.5f, 10, Cream));

    /// <summary>
    /// The handles and stem are painted before the bowl, which hides their inner ends.
    /// </summary>
    public static VectorPicture Cup { get; } = Sticker(
        Line("M18 13H7Q7 30 21 31M46 13H57Q57 30 43 31", 4.5f, Amber),
        Block(28, 36, 8, 15, 0, Amber),
        Fill("M16 6H48V22A16 17 0 0 1 16 22z", Gold).Rounded(2),
        Block(17, 49, 30, 10, 3, Leather),
        Star(32, 21, 8, Cream));
}
