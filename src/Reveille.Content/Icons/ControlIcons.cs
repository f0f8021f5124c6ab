/*
 * Draws the icons of buttons and markers as vector pictures on a sheet of 64 by 64, with y growing
 * downwards. The pens and paints come from Drawing, and Sticker gives the finished icon its dark
 * outline. Shapes are painted in the order listed, so a later one covers an earlier one. The
 * pictures are made once, when the class is initialised, from top to bottom, so an icon that
 * borrows another must stand below it.
 */
using static Reveille.Content.Icons.Drawing;

namespace Reveille.Content.Icons;

/// <summary>The icons of buttons and markers.</summary>
public static class ControlIcons
{
    /// <summary>
    /// Symmetrical about x 32, from 9 to 55. Arrow and Upgrade share it, so a change to the outline
    /// reaches both, and the shine on Upgrade has to be placed again to match.
    /// </summary>
    private const string UpArrow = "M32 7L55 33H42V56H22V33H9z";

    public static VectorPicture Cross { get; } = Sticker(Line("M15 15L49 49M49 15L15 49", 13, Paper));

    public static VectorPicture Plus { get; } = Sticker(Line("M32 11V53M11 32H53", 14, Paper));

    /// <summary>
    /// Previous is this path mirrored about x 32: 23 becomes 41 and 44 becomes 20. Keep the two in
    /// step.
    /// </summary>
    public static VectorPicture Next { get; } = Sticker(Line("M23 11L44 32L23 53", 13, Paper));

    public static VectorPicture Previous { get; } = Sticker(Line("M41 11L20 32L41 53", 13, Paper));

    public static VectorPicture Play { get; } = Sticker(Fill("M19 11L53 32L19 53z", Paper).Rounded(8));

    /// <summary>White, and pointing up.</summary>
    public static VectorPicture Arrow { get; } = Sticker(Fill(UpArrow, Paper).Rounded(5));

    public static VectorPicture Upgrade { get; } = Sticker(
        Fill(UpArrow, Green).Rounded(5), Line("M31 14L19 28", 3, Shine));

    public static VectorPicture Tick { get; } = Sticker(Line("M11 34L26 49L53 16", 13, Green));

    public static VectorPicture TickedBox { get; } = Sticker(
        Block(6, 6, 52, 52, 12, Green), Line("M18 33L28 43L46 22", 8, Paper));

    public static VectorPicture Info { get; } = Sticker(
        Dot(32, 32, 27, Blue), Dot(32, 18, 4.6f, Paper), Line("M32 30V47", 8, Paper));

    public static VectorPicture Warning { get; } = Sticker(
        Fill("M32 9L57 53H7z", Gold).Rounded(8), Line("M32 22V37", 7, Ink), Dot(32, 47, 4, Ink));

    /// <summary>
    /// Both legs of the shackle run down to y 30, three units below the top of the body at 27, so
    /// the body hides their ends.
    /// </summary>
    public static VectorPicture Locked { get; } = Padlock("M20 30V20A12 12 0 0 1 44 20V30");

    /// <summary>
    /// Only the left leg reaches the body; the right end stops at y 13, well above it, which leaves
    /// the lock visibly open.
    /// </summary>
    public static VectorPicture Unlocked { get; } = Padlock("M20 30V17A12 12 0 0 1 43 13");

    /// <summary>
    /// Four bars through the middle make eight teeth, since a bar 56 long sticks out at both ends:
    /// turned by 0, 45, 90 and 135 degrees, it reaches 28 from the centre, 7 beyond the disc of
    /// radius 21. Bars and disc have the same flat silver, so no seam shows where they meet.
    /// </summary>
    public static VectorPicture Gear { get; } = Sticker(
    [
        .. Enumerable.Range(0, 4).Select(tooth => Shape.Rectangle(25.5f, 4, 13, 56, 4).Filled(Silver).Turned(tooth * 45, 32, 32)),
        Shape.Circle(32, 32, 21).Filled(Silver),
        Dot(32, 32, 14, Steel),
        Dot(32, 32, 8, Ink),
    ]);

    /// <summary>
    /// The clapper's bar and its stripes turn by the same angle about the same point, (8, 24). They
    /// must change together, or the stripes slide off the bar.
    /// </summary>
    public static VectorPicture Video { get; } = Sticker(
        Block(5, 25, 54, 33, 6, Blue),
        Fill("M27 33L41 41.5L27 50z", Paper).Rounded(3),
        Block(5, 12, 54, 11, 3, Paper).Turned(-9, 8, 24),
        Fill("M15 12H23L18 23H10zM31 12H39L34 23H26zM47 12H55L50 23H42z", Iron).Turned(-9, 8, 24));

    /// <summary>
    /// Reads Video while the class is being initialised, so it must stay below it. The clapper is
    /// scaled to about 37 units and sits near the middle; the ring and the slash come afterwards to
    /// lie over it.
    /// </summary>
    public static VectorPicture NoAdvertisements { get; } = Sticker(
        [Dot(32, 32, 26, Paper), .. Inset(Video, 13.5f, 12, 0.58f), Ring(32, 32, 26, 7, Red), Line("M14 14L50 50", 7, Red)]);

    public static VectorPicture Missions { get; } = Sticker(
        Block(9, 8, 46, 53, 7, Wood),
        Block(14, 15, 36, 41, 3, Paper),
        Block(22, 3, 20, 13, 4, Steel),
        Line("M19 27L22 30L27 23M19 42L22 45L27 38", 3.6f, Forest),
        Line("M33 27H45M33 42H45", 4, Steel));

    /// <summary>
    /// The columns share a base line at y 58: 35 + 23, 22 + 36 and 6 + 52. To change a height,
    /// change y by the same amount the other way.
    /// </summary>
    public static VectorPicture Chart { get; } = Sticker(
        Block(6, 35, 15, 23, 3, Blue), Block(24.5f, 22, 15, 36, 3, Gold), Block(43, 6, 15, 52, 3, Green));

    /// <summary>
    /// The shadow covers only the middle panel, from x 22 to 42, which makes the sheet look folded.
    /// It follows the land and water, so as to darken them, and precedes the pin, which stays
    /// bright.
    /// </summary>
    public static VectorPicture Map { get; } = Sticker(
        Fill("M4 20L22 14L42 20L60 14V54L42 60L22 54L4 60z", Cream).Rounded(2),
        Fill("M4 20L22 14L34 17.5C30 30 20 28 18 38C16 46 10 46 4 48z", Olive),
        Fill("M60 36C48 38 46 50 34 57.5L42 60L60 54z", Blue),
        Fill("M22 14L42 20V60L22 54z", Shadow),
        Fill("M38 40C30 29 26 24 26 16A12 12 0 0 1 50 16C50 24 46 29 38 40z", Red),
        Dot(38, 16, 4.6f, Paper));

    /// <summary>
    /// The awning has four strips, 10.5 wide at the top and 14 at the scalloped hem. The red shape
    /// covers the lot, and the white one repaints the second and fourth, so its points must match
    /// the red outline.
    /// </summary>
    public static VectorPicture Shop { get; } = Sticker(
        Block(9, 24, 46, 35, 3, Cream),
        Block(15, 37, 13, 22, 2, Leather),
        Block(33, 37, 16, 13, 2, Sky),
        Fill("M11 6H53L60 24A7 7 0 0 1 46 24A7 7 0 0 1 32 24A7 7 0 0 1 18 24A7 7 0 0 1 4 24z", Red),
        Fill("M21.5 6H32V24A7 7 0 0 1 18 24zM42.5 6H53L60 24A7 7 0 0 1 46 24z", Paper));

    public static VectorPicture Calendar { get; } = Sticker(
        Block(6, 10, 52, 49, 7, Paper),
        Fill("M6 25V17A7 7 0 0 1 13 10H51A7 7 0 0 1 58 17V25z", Red),
        Line("M20 6V15M44 6V15", 6, Silver),
        Line("M17 35H21M30 35H34M43 35H47M17 48H21M30 48H34", 7, Steel));

    public static VectorPicture Music { get; } = Sticker(
        Line("M24 48V16L52 10V42", 6, Gold),
        Fill("M24 14L52 8V20L24 26z", Gold),
        Oval(17, 49, 10, 8, Gold),
        Oval(45, 43, 10, 8, Gold));

    public static VectorPicture Speaker { get; } = Sticker(
        Fill("M7 24H18L33 11V53L18 40H7z", Silver).Rounded(4), Line("M43 24Q48 32 43 40M51 16Q62 32 51 48", 5, Sky));

    public static VectorPicture Globe { get; } = Sticker(
        Dot(32, 32, 27, Blue),
        Shape.Ellipse(32, 32, 12, 26).Stroked(3, Paper),
        Line("M8 22H56M8 42H56", 3, Paper),
        Ring(32, 32, 26, 3, Paper));

    public static VectorPicture Door { get; } = Sticker(
        Block(8, 5, 36, 54, 4, Wood), Block(14, 11, 24, 48, 2, Ink), Fill("M14 11L29 17V61L14 57z", Leather),
        Fill("M34 29H46V21L61 34L46 47V39H34z", Green).Rounded(2));

    /// <summary>
    /// The two links overlap by 6 units, from x 29 to 35, and are turned as a pair, which keeps
    /// that overlap.
    /// </summary>
    public static VectorPicture Link { get; } = Sticker(
        Turned(-45, Shape.Rectangle(3, 23, 32, 18, 9).Stroked(6, Gold), Shape.Rectangle(29, 23, 32, 18, 9).Stroked(6, Silver)));

    /// <summary>
    /// Drawn upright and then turned. The tip at y 65 lies outside the sheet until the turn, which
    /// brings it to about 23 below and 23 beside the middle.
    /// </summary>
    public static VectorPicture Pencil { get; } = Sticker(Turned(
        45,
        Block(24, 0, 16, 12, 4, Red),
        Block(24, 9, 16, 40, 0, Gold),
        Fill("M24 49H40L32 65z", Cream),
        Fill("M29 59H35L32 65z", Ink)));

    /// <summary>Points up; the fingertip is at the top, a little left of the middle.</summary>
    public static VectorPicture Hand { get; } = Sticker(
        Fill("M22 7A5.5 5.5 0 0 1 33 7V22A4.5 4.5 0 0 1 41 24A4.5 4.5 0 0 1 49 27A4 4 0 0 1 56 30V41Q56 49 51 54H26"
            + "Q20 48 10 36A5 5 0 0 1 17 29L22 34z", Paper),
        Line("M33 23V32M41 25V33M49 28V34", 1.8f, Steel),
        Block(24, 52, 29, 10, 3, Gold));

    /// <summary>
    /// The shackle goes first, so that the body covers the ends of its legs; the caller's path
    /// decides whether the lock looks open or shut.
    /// </summary>
    private static VectorPicture Padlock(string shackle) =>
        Sticker(Line(shackle, 7, Silver), Block(10, 27, 44, 32, 7, Gold), Dot(32, 40, 5, Ink), Line("M32 42V50", 4.5f, Ink));
}
