/*
 * Builds the daily-activity icons as static values, made once when the class is initialised and
 * shared from then on. An icon is a list of shapes handed to Sticker, on a grid whose middle is
 * (32, 32). Shapes are painted in the order listed, so a later one covers an earlier one and
 * swapping two arguments can change the picture. No icon here uses another, so the properties
 * themselves can be reordered freely.
 */
using static Reveille.Content.Icons.Drawing;

namespace Reveille.Content.Icons;

/// <summary>The activities of the day.</summary>
public static class RoutineIcons
{
    public static VectorPicture Clock { get; } = Sticker(
        Dot(32, 32, 27, Blue), Dot(32, 32, 21, Paper), Line("M32 18V32L42 38", 4.6f, Ink), Dot(32, 32, 3.6f, Red));

    public static VectorPicture Hourglass { get; } = Sticker(
        Fill("M16 9H48Q48 24 36 32Q48 40 48 55H16Q16 40 28 32Q16 24 16 9z", Sky),
        Fill("M22 19H42Q39 26 32 30Q25 26 22 19zM19 55Q22 45 32 41Q42 45 45 55z", Gold),
        Line("M14 8H50M14 56H50", 7, Wood));

    /// <summary>
    /// The arc of radius 27 goes the long way round and the arc of radius 22 cuts back inside it,
    /// which leaves a crescent.
    /// </summary>
    public static VectorPicture Moon { get; } = Sticker(
        Fill("M27 6A27 27 0 1 0 57 40A22 22 0 0 1 27 6z", Gold), Line("M41 9H54L41 23H54", 4.6f, Paper));

    public static VectorPicture Night { get; } = Sticker(
        Fill("M33 4A23 23 0 1 0 60 33A19 19 0 0 1 33 4z", Gold),
        Fill("M14 58A10 10 0 0 1 13 38A13 13 0 0 1 37 40A9 9 0 0 1 39 58z", Paper),
        Shape.Star(51, 13, 8, 2.8f, 4).Filled(Cream));

    public static VectorPicture Shower { get; } = Sticker(
        Line("M8 58V20Q8 7 23 7Q36 7 37 18", 6, Steel),
        Fill("M21 30A16 15 0 0 1 53 30z", Silver).Rounded(3),
        Line("M26 39L24 44M37 39V44M48 39L50 44M22 53L21 57M37 53V57M52 53L53 57", 5, Sky));

    public static VectorPicture Meal { get; } = Sticker(
        Line("M11 7V20Q11 29 20 29Q29 29 29 20V7M20 7V30", 4.6f, Silver),
        Line("M20 32V57M46 30V57", 7, Silver),
        Oval(46, 18, 10, 14, Silver),
        Oval(46, 18, 5.5f, 9, Steel));

    /// <summary>
    /// In the steam, T mirrors the last control point: (17, 14) about (21, 11) becomes (25, 8), so
    /// a wisp swings left and then right.
    /// </summary>
    public static VectorPicture Pot { get; } = Sticker(
        Line("M5 36H59", 6, Iron),
        Fill("M11 29H53V49Q53 58 44 58H20Q11 58 11 49z", Red),
        Line("M10 28H54", 6, Silver),
        Line("M21 18Q17 14 21 11T21 5M32 18Q28 14 32 11T32 5M43 18Q39 14 43 11T43 5", 3.4f, Paper),
        Line("M17 37V48", 3, Shine));

    public static VectorPicture Cart { get; } = Sticker(
        Line("M4 14H11V46H58", 5, Silver),
        Fill("M18 36A18 18 0 0 1 54 36z", Gold),
        Dot(36, 16, 3.6f, Gold),
        Line("M17 38H55", 4, Amber),
        Dot(19, 55, 5.5f, Iron),
        Dot(50, 55, 5.5f, Iron));

    public static VectorPicture Target { get; } = Sticker(
        Dot(32, 32, 27, Red), Dot(32, 32, 20, Paper), Dot(32, 32, 13, Red), Dot(32, 32, 6, Paper),
        Line("M32 4V16M32 48V60M4 32H16M48 32H60", 3.6f, Ink));

    /// <summary>
    /// Drawn level and mirrored about x = 32, then turned as a whole. The block from 5 to 14
    /// answers the one from 50 to 59, so change the weights in pairs.
    /// </summary>
    public static VectorPicture Dumbbell { get; } = Sticker(Turned(
        -30,
        Line("M3 32H61", 7, Silver),
        Block(5, 21, 9, 22, 3, Amber),
        Block(50, 21, 9, 22, 3, Amber),
        Block(12, 14, 11, 36, 4, Orange),
        Block(41, 14, 11, 36, 4, Orange)));

    public static VectorPicture Gamepad { get; } = Sticker(
        Fill("M17 15H47C57 15 60 32 61 44C61 54 51 54 44 42H20C13 54 3 54 3 44C4 32 7 15 17 15z", Silver),
        Line("M19 23V35M13 29H25", 4.6f, Iron),
        Dot(41, 32, 3.8f, Red),
        Dot(49, 25, 3.8f, Forest));

    /// <summary>
    /// Both domes are half circles, as the width 56 is twice the radius 28 and 46 is twice 23;
    /// change width and radius together. The outer top lies at 47 - 28 = 19, so the foot of the
    /// pole, at 22, is hidden behind it.
    /// </summary>
    public static VectorPicture Barracks { get; } = Sticker(
        Line("M32 22V5", 2.4f, Silver),
        Fill("M33 4H47L43 8.5L47 13H33z", Red),
        Fill("M4 58V47A28 28 0 0 1 60 47V58z", Moss),
        Fill("M9 58V47A23 23 0 0 1 55 47V58z", Olive),
        Block(26, 40, 12, 18, 2, Leather),
        Block(14, 42, 8, 8, 1.5f, Sky),
        Block(42, 42, 8, 8, 1.5f, Sky),
        Star(32, 32, 4.6f, Cream));

    /// <summary>
    /// The water's ends, x = 20 and 44, lie on the rim of the window of radius 12 about (32, 37),
    /// so its arc follows the glass exactly.
    /// </summary>
    public static VectorPicture Washer { get; } = Sticker(
        Block(9, 5, 46, 54, 7, Paper), Dot(32, 37, 16, Steel), Dot(32, 37, 12, Sky),
        Fill("M20 37Q26 32 32 37T44 37A12 12 0 0 1 20 37z", Blue), Line("M17 13H28", 4, Steel), Dot(46, 13, 3, Red));

    public static VectorPicture Shirt { get; } = Sticker(
        Fill("M22 8Q32 16 42 8L60 19L53 32L47 29V57H17V29L11 32L4 19z", Olive).Rounded(2),
        Line("M23 9Q32 21 41 9", 3.6f, Moss),
        Star(38, 30, 5, Cream));

    public static VectorPicture Hanger { get; } = Sticker(
        Line("M25 16A7 7 0 1 1 32 23V29", 4, Silver), Line("M32 29L58 48H6z", 6, Wood));

    public static VectorPicture Bus { get; } = Sticker(
        Fill("M8 13H50Q56 13 58 22L61 34V44Q61 48 57 48H7Q3 48 3 44V18Q3 13 8 13z", Olive),
        Fill("M8 19H19V30H8zM23 19H34V30H23zM38 19H51Q53 19 55 30H38z", Sky),
        Block(3, 35, 58, 4, 0, Cream),
        Dot(17, 48, 8, Ink),
        Dot(47, 48, 8, Ink),
        Dot(17, 48, 4, Silver),
        Dot(47, 48, 4, Silver));

    /// <summary>
    /// Two tools turned by opposite angles are spread into one list, so the second lies over the
    /// first. Its ink line of 13 under the silver one of 9 leaves a dark edge of 2 on both sides,
    /// which keeps the tools apart where they cross.
    /// </summary>
    public static VectorPicture Tools { get; } = Sticker(
    [
        .. Turned(-45, Line("M32 4V34", 5, Silver), Block(25.5f, 35, 13, 29, 6, Red)),
        .. Turned(45, Line("M32 20V60", 13, Ink).Inside(), Line("M32 20V60", 9, Silver),
            Fill("M27 0V12H37V0A13.5 13.5 0 1 1 27 0z", Silver)),
    ]);

    public static VectorPicture Hammer { get; } = Sticker(Turned(
        35,
        Block(27, 18, 10, 46, 4, Wood),
        Fill("M12 6H38Q51 7 55 22Q47 18 40 21H12z", Silver).Rounded(3),
        Block(9, 3, 10, 21, 3, Steel)));
}
