/*
 * Draws the layers of the loading screen's backdrop, sky, hills and road, and the emblem. Shapes
 * are painted back to front. The layers run a little past their sheets and have a bleed, and what
 * crosses the sides of Hills and Road must meet itself again at the opposite side.
 */
using static Reveille.Content.Icons.Drawing;

namespace Reveille.Content.Icons;

/// <summary>The backdrop of the loading screen. The hills and the road repeat sideways without a seam.</summary>
public static class Landscape
{
    /// <summary>
    /// Neighbouring bands overlap by one unit and meet in the same colour, so no line shows between
    /// them.
    /// </summary>
    public static Picture Dawn { get; } = new VectorPicture(
        64,
        64,
        Shape.Rectangle(-2, -2, 68, 30).Filled(Color.Hex(0x2F6FCB), Color.Hex(0x8CCBF2)),
        Shape.Rectangle(-2, 27, 68, 22).Filled(Color.Hex(0x8CCBF2), Color.Hex(0xFFDDA0)),
        Shape.Rectangle(-2, 48, 68, 18).Filled(Color.Hex(0xFFDDA0)))
    { Bleed = 1 };

    /// <summary>
    /// The mountains are at y 40 and the hills at y 50 on both sides, which lets the picture
    /// repeat. The pines stand far enough in that none is cut by an edge.
    /// </summary>
    public static Picture Hills { get; } = new VectorPicture(
        400,
        100,
        [
            Fill("M-2 40L0 40L38 14L62 30L96 6L150 44L190 28L240 52L300 44L350 24L400 40L402 40V101H-2z", Color.Hex(0x8FB4D6)),
            Fill("M96 6L150 44L112 60L104 28zM38 14L62 30L44 56zM350 24L400 40L362 58z", Color.Hex(0x7A9FC8)),
            Fill("M-2 50Q60 36 130 50T270 50T402 50V101H-2z", Color.Hex(0x74B565)),
            .. new[] { 22, 34, 43, 88, 100, 172, 184, 195, 262, 330, 341, 376 }.SelectMany(Pine),
        ])
    { Bleed = 1 };

    /// <summary>
    /// The dashes start every 50 units, a divisor of the width of 200: the last ends at 188 and the
    /// next copy's first starts at 212, the usual gap of 24.
    /// </summary>
    public static Picture Road { get; } = new VectorPicture(
        200,
        100,
        Shape.Rectangle(-2, 14, 204, 88).Filled(Color.Hex(0x8CC852), Color.Hex(0x4F9238)),
        Shape.Rectangle(-2, 19, 204, 38).Filled(Cream),
        Shape.Rectangle(-2, 21, 204, 34).Filled(Color.Hex(0x606879), Color.Hex(0x4D5464)),
        Line("M12 38H38M62 38H88M112 38H138M162 38H188", 2.4f, Cream),
        Line("M20 70l-2-5M23 70v-7M26 70l2-5M118 92l-2-5M121 92v-7M124 92l2-5M168 68l-1-5M171 68l2-6", 1.6f, Moss))
    { Bleed = 1 };

    /// <summary>A winged star.</summary>
    public static Picture Emblem { get; } = new VectorPicture(
        128,
        64,
        Line("M8 20H120M18 32H110M28 44H100", 9, Gold),
        Dot(64, 32, 30, Ink),
        Dot(64, 32, 28, Gold),
        Dot(64, 32, 23, Moss),
        Star(64, 33, 18, Cream))
    { OutlineWidth = 2.4f, OutlineColor = Ink };

    /// <summary>
    /// The path has its foot at the origin, so scaling leaves the tree standing at y 60. The size
    /// comes from the position, which varies the trees yet keeps them the same on every run: x 22
    /// gives 0.8 + 2 * 0.12 = 1.04, and x 100 gives 0.8. The second shape darkens the right half.
    /// </summary>
    private static IEnumerable<Shape> Pine(int x) =>
        new[] { Fill("M0-22L6-10H3L8 0H-8L-3-10H-6z", Color.Hex(0x3F8A55)), Fill("M0-22L6-10H3L8 0H0z", Shadow.WithAlpha(0.12f)) }
            .Select(shape => shape.Moved(x, 60, 0.8f + x % 5 * 0.12f));
}
