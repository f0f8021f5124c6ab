/*
 * Draws the pictures for soldiers' needs and skills, with some equipment and vehicles, as shared
 * static values. Shapes listed later cover earlier ones. Health and Pulse are built on the shapes
 * of Heart, so Heart must stay declared above them: static initialisers run from top to bottom,
 * and a Heart not yet set would be null and stop the class from loading. The three grenades come
 * from one method and differ only in the colour of the body.
 */
using static Reveille.Content.Icons.Drawing;

namespace Reveille.Content.Icons;

/// <summary>What soldiers need and what they learn.</summary>
public static class StatIcons
{
    public static VectorPicture Heart { get; } = Sticker(
        Fill("M32 57C12 43 5 33 5 22A14.5 14.5 0 0 1 32 16A14.5 14.5 0 0 1 59 22C59 33 52 43 32 57z", Red),
        Line("M12 23Q12 16 19 15", 3.4f, Shine));

    /// <summary>
    /// The heart's shapes are spread first and the cross added last, so a change to Heart shows
    /// here and in Pulse too.
    /// </summary>
    public static VectorPicture Health { get; } = Sticker([.. Heart.Shapes, Line("M32 25V43M23 34H41", 7, Paper)]);

    public static VectorPicture Pulse { get; } = Sticker([.. Heart.Shapes, Line("M12 33H23L28 23L35 43L40 33H52", 4, Paper)]);

    public static VectorPicture Bread { get; } = Sticker(Turned(
        -20,
        new Shape("M3 38C3 22 16 16 32 16S61 22 61 38Q61 48 50 48H14Q3 48 3 38z")
            .Filled(Color.Hex(0xF7BC62), Color.Hex(0xD0812F)),
        Line("M21 23L17 33M34 21L30 33M47 23L43 33", 4.6f, Cream)));

    public static VectorPicture Soap { get; } = Sticker(
        Block(5, 31, 46, 27, 10, Color.Hex(0xFF9FC4)), Line("M15 39H36", 4, Shine),
        Dot(44, 23, 13, Sky), Dot(20, 15, 8, Sky), Line("M37 22Q38 17 43 16M16 14Q17 11 20 11", 2.6f, Paper));

    public static VectorPicture Chevrons { get; } = Sticker(
        Fill("M11 19L32 5L53 19V29L32 16L11 29zM11 34L32 21L53 34V44L32 31L11 44zM11 49L32 36L53 49V59L32 46L11 59z", Gold));

    public static VectorPicture Fist { get; } = Sticker(
        Block(19, 46, 28, 14, 3, Olive),
        Fill(
            "M11 16A5.5 5.5 0 0 1 22 13A5.5 5.5 0 0 1 33 11A5.5 5.5 0 0 1 44 13A5 5 0 0 1 54 16V34Q54 44 45 49H21Q10 43 11 32z",
            Skin),
        Line("M22 14V25M33 12V25M44 14V27M12 27H32Q38 29 35 35H25", 2.2f, Leather));

    public static VectorPicture Eye { get; } = Sticker(
        Fill("M3 32C16 9 48 9 61 32C48 55 16 55 3 32z", Paper),
        Dot(32, 32, 13.5f, Blue),
        Dot(32, 32, 7, Ink),
        Dot(27, 27, 3, Paper));

    public static VectorPicture Feather { get; } = Sticker(
        Fill("M58 5C30 5 11 22 14 48C26 50 36 47 43 40L36 38L49 33Q56 22 58 5z", Sky).Rounded(2),
        Line("M7 58Q24 32 46 16", 3.4f, Paper));

    public static VectorPicture Bed { get; } = Sticker(
        Block(10, 23, 16, 12, 5, Paper), Block(24, 26, 34, 18, 5, Olive), Line("M7 14V53M57 36V53M7 42H57", 7, Wood));

    /// <summary>
    /// The cap is turned about (15, 12), close to its own middle at (9 + 6, 7 + 4.5), so it tilts
    /// in place instead of swinging away from the can's cut corner.
    /// </summary>
    public static VectorPicture Fuel { get; } = Sticker(
        Block(9, 7, 12, 9, 2, Steel).Turned(-35, 15, 12),
        Fill("M26 7H49Q54 7 54 12V54Q54 59 49 59H16Q11 59 11 54V21z", Red),
        Line("M31 15H46", 5, Ink),
        Line("M21 28L44 51M44 28L21 51", 4, Shadow),
        Block(27, 34, 11, 11, 2, Gold));

    /// <summary>
    /// The wheels are strokes of no length, h0, which show as discs 9 wide only if lines have round
    /// ends. Their height, 47.5, is the middle of the track, 39 + 17 / 2, and the corner radius of
    /// 8.5 rounds the track's ends fully.
    /// </summary>
    public static VectorPicture Tank { get; } = Sticker(
        Line("M36 21H60", 5.5f, Moss),
        Fill("M13 31L17 15H37L42 31z", Olive).Rounded(3),
        Fill("M4 39L10 30H52L59 39z", Moss).Rounded(2),
        Block(3, 39, 58, 17, 8.5f, Iron),
        Line("M12 47.5h0M25 47.5h0M39 47.5h0M52 47.5h0", 9, Silver),
        Star(27, 22.5f, 4.6f, Cream));

    public static VectorPicture Anchor { get; } = Sticker(
        Ring(32, 12, 6, 4.6f, Sky), Line("M32 19V56M21 27H43M10 40Q14 56 32 56Q50 56 54 40", 6.5f, Sky),
        Fill("M5 46L8 33L19 41z", Sky).Rounded(2), Fill("M59 46L56 33L45 41z", Sky).Rounded(2));

    public static VectorPicture Grenade { get; } = GrenadeIn(Olive);

    public static VectorPicture FireGrenade { get; } = GrenadeIn(Orange);

    public static VectorPicture FlashGrenade { get; } = GrenadeIn(Silver);

    /// <summary>
    /// The body is painted before the grooves and the lever, so its colour can change without
    /// hiding them.
    /// </summary>
    private static VectorPicture GrenadeIn(Color color) => Sticker(
        Ring(17, 13, 6.5f, 3, Gold),
        Block(23, 8, 14, 14, 2, Steel),
        Oval(30, 40, 18, 21, color),
        Line("M10 33H50M10 47H50M24 18V62M36 18V62", 2.6f, Shadow).Inside(),
        Line("M26 8H38Q52 16 54 40", 5, Silver));
}
