/*
 * Draws the people of the base and the faces that show their moods. Bust and Face hold what the
 * figures have in common, and the properties add a colour and some details. Staff, Wages and
 * Graduate combine finished icons through Inset, so they must stand below the busts they use.
 * Moods differ only in colour, mouth and brows.
 */
using static Reveille.Content.Icons.Drawing;

namespace Reveille.Content.Icons;

/// <summary>The people of the base and their moods.</summary>
public static class PeopleIcons
{
    /// <summary>
    /// Y grows downwards, so a control point below the ends gives a smile: the middle of the curve
    /// is at 45.5, the ends at 39. Frown is the reverse, with its middle at 41.5 and its ends at
    /// 47.
    /// </summary>
    private const string Smile = "M20 39Q32 52 44 39";
    private const string Frown = "M21 47Q32 36 43 47";

    public static VectorPicture Soldier { get; } = Bust(
        Olive, Fill("M12 27A20 22 0 0 1 52 27z", Olive), Line("M11 27H53", 5, Moss), Star(32, 16, 6, Cream));

    /// <summary>
    /// The last line is a moustache, not headgear; it can be passed here because Bust paints these
    /// shapes over the face.
    /// </summary>
    public static VectorPicture Instructor { get; } = Bust(
        Wood,
        Fill("M19 22L23 7L32 4L41 7L45 22z", Wood).Rounded(2),
        Block(18, 16, 28, 6, 0, Leather),
        Oval(32, 24, 27, 4.5f, Wood),
        Line("M26 40.5Q32 37 38 40.5", 4, Leather));

    public static VectorPicture Builder { get; } = Bust(
        Orange, Fill("M14 26A18 19 0 0 1 50 26z", Gold), Block(28, 4, 8, 20, 3, Amber), Line("M11 26H53", 5, Gold));

    public static VectorPicture Cook { get; } = Bust(
        Paper, Dot(20, 14, 8, Paper), Dot(44, 14, 8, Paper), Dot(32, 11, 9, Paper), Block(18, 16, 28, 10, 2, Paper));

    public static VectorPicture Doctor { get; } = Bust(
        Paper, Block(16, 8, 32, 18, 6, Paper), Line("M32 12.5V21.5M27.5 17H36.5", 4, Forest));

    public static VectorPicture Engineer { get; } = Bust(
        Blue,
        Fill("M15 27A17 19 0 0 1 49 27z", Iron),
        Dot(24, 20, 7, Silver),
        Dot(40, 20, 7, Silver),
        Dot(24, 20, 4.4f, Sky),
        Dot(40, 20, 4.4f, Sky));

    /// <summary>
    /// The instructor comes second and so stands in front. The offsets keep both on the sheet: the
    /// brim of the hat, at x 59, lands at 59 * 0.8 + 15 = 62.2.
    /// </summary>
    public static VectorPicture Staff { get; } = Sticker([.. Inset(Cook, -5, 2, 0.74f), .. Inset(Instructor, 15, 11, 0.8f)]);

    public static VectorPicture Wages { get; } = Sticker(
        [.. Inset(Instructor, -2, 0, 0.9f), .. Inset(TreasureIcons.Coin, 32, 32, 0.5f)]);

    public static VectorPicture Graduate { get; } = Sticker(
        [.. Inset(Soldier, -3, 0, 0.92f), .. Inset(ControlIcons.Tick, 31, 32, 0.52f)]);

    public static VectorPicture Happy { get; } = Face(Gold, Smile);

    /// <summary>
    /// The brows drop towards the middle, from y 18 to 23. They are all that sets this face apart
    /// from Unhappy.
    /// </summary>
    public static VectorPicture Angry { get; } = Face(Red, Frown, Line("M16 18L28 23M48 18L36 23", 4, Ink));

    public static VectorPicture Delighted { get; } = Face(Green, Smile);

    public static VectorPicture Content { get; } = Face(Gold, "M22 42Q32 47 42 42");

    public static VectorPicture Bored { get; } = Face(Orange, "M22 44H42");

    public static VectorPicture Unhappy { get; } = Face(Red, Frown);

    /// <summary>White, to be tinted by the mood.</summary>
    public static VectorPicture Mood { get; } = Face(Paper, "M22 42Q32 47 42 42");

    /// <summary>
    /// The headgear is painted last, to cover the top of the head. The shadow reaches y 53 and the
    /// head only 48.5, so a rim of it shows on the collar.
    /// </summary>
    private static VectorPicture Bust(Color uniform, params Shape[] headgear) => Sticker(
    [
        Fill("M10 61Q10 47 25 46H39Q54 47 54 61z", uniform),
        Oval(32, 36, 13, 17, Shadow).Inside(),
        Dot(32, 32, 16.5f, Skin),
        Oval(25.5f, 34, 2.1f, 2.7f, Ink),
        Oval(38.5f, 34, 2.1f, 2.7f, Ink),
        Line("M28 41.5Q32 44 36 41.5", 1.8f, Leather),
        .. headgear,
    ]);

    /// <summary>
    /// The extras go on top of the eyes and the mouth.
    /// </summary>
    private static VectorPicture Face(Color color, string mouth, params Shape[] extras) => Sticker(
    [
        Dot(32, 32, 27, color),
        Oval(23, 27, 3.4f, 4.8f, Ink),
        Oval(41, 27, 3.4f, 4.8f, Ink),
        Line(mouth, 4.4f, Ink),
        .. extras,
    ]);
}
