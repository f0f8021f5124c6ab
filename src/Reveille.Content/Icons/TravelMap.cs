/*
 * Paints the travel map as one vector picture of 1040 by 500, and gives the positions of the bases
 * and a pin. Picture joins the layers in turn, land, water, road, landmarks and bases, and a later
 * layer covers an earlier one. Small things are drawn about their own origin and then placed by
 * Scatter or Camp. The colours and Sites are read while Picture is being built, so they must stay
 * declared above it.
 */
using static Reveille.Content.Icons.Drawing;

namespace Reveille.Content.Icons;

/// <summary>The country from the pine meadows in the west, round the bay, to the desert in the east.</summary>
public static class TravelMap
{
    /// <summary>
    /// An open line, stroked for beach and foam and closed with V520z for the sea. It starts at y =
    /// 520 so that the closing edge runs level, below the map's bottom at 500.
    /// </summary>
    private const string Shore = "M300 520C310 450 350 420 372 380C392 340 420 322 470 326C530 330 560 300 620 312"
        + "C690 326 690 390 740 420C800 456 900 440 950 470C990 494 1020 480 1060 486";

    /// <summary>
    /// Runs from x = -10 to 1060, past both edges, so that its ends stay out of sight. The sites
    /// lie just above its bends, as 244 against 250 at x = 180, so move Sites along with the road.
    /// </summary>
    private const string Highway = "M-10 300C60 300 90 250 180 250S290 200 350 196S440 280 520 272"
        + "S640 200 700 206S800 232 870 216S990 150 1060 160";

    private static readonly Color Meadow = Color.Hex(0x93CF5C);
    private static readonly Color Sand = Color.Hex(0xF7E3A8);
    private static readonly Color Desert = Color.Hex(0xEDB96F);
    private static readonly Color Rock = Color.Hex(0xC96F43);
    private static readonly Color Sea = Color.Hex(0x45B4E8);

    /// <summary>Where the bases lie, in the order of their ids.</summary>
    public static IReadOnlyList<Vector2> Sites { get; } = [new(180, 244), new(520, 266), new(866, 210)];

    public static Picture Pin { get; } =
        Sticker(Fill("M32 61C20 44 11 35 11 24A21 21 0 0 1 53 24C53 35 44 44 32 61z", Red), Star(32, 25, 11, Cream));

    /// <summary>
    /// The frame's stroke is 3 wide and centred on its path, so the inset of 1.5 puts its outer
    /// edge on the border: 1.5 + 1037 + 1.5 = 1040.
    /// </summary>
    public static Picture Picture { get; } = new VectorPicture(
        1040,
        500,
        [
            Shape.Rectangle(0, 0, 1040, 500, 16).Filled(Meadow, Meadow.Shade(0.88f)),
            .. Land().Concat(Waters()).Concat(Road()).Concat(Landmarks()).Concat(Bases()).Select(shape => shape.Inside()),
            Shape.Rectangle(1.5f, 1.5f, 1037, 497, 15).Stroked(3, Ink),
        ]);

    private static IEnumerable<Shape> Land() =>
    [
        Flat("M-10 120C80 90 160 150 260 110S420 60 520 110L560-10H-10z", Color.Hex(0x7CBE55)),
        Flat("M-10 400C60 360 150 420 230 390S330 400 340 520H-10z", Color.Hex(0x7CBE55)),
        Flat("M560-10C540 70 620 110 600 180S640 300 640 520H1060V-10z", Color.Hex(0xCBD071)),
        Flat("M640-10C620 60 690 120 668 180S720 300 700 520H1060V-10z", Desert),
        Flat("M760-10C750 60 840 110 930 96S1030 110 1060 120V-10z", Desert.Shade(0.93f)),
        Line("M740 330q24-14 48 0M960 300q24-14 48 0M985 400q20-12 40 0M720 130q20-12 40 0", 3, Rock.WithAlpha(0.35f)),
    ];

    private static IEnumerable<Shape> Waters()
    {
        // Ends a little beyond the shore, where the sea, painted later, hides the end of the line.
        const string Creek = "M420 60C400 110 440 140 400 180S330 260 350 300S370 350 390 370";
        // The sea covers the seaward half of the sand line of 50, which leaves a beach 25 wide.
        // The creek's 9 over 15 leaves a bank of 3 on both sides.
        return
        [
            Line(Shore, 50, Sand),
            Line(Creek, 15, Color.Hex(0x6FAF4C)),
            Line(Creek, 9, Sea),
            new Shape(Shore + "V520z").Filled(Sea, Color.Hex(0x2A84CF)),
            Line(Shore, 5, Paper.WithAlpha(0.85f)),
            .. Scatter(Wave(), (360, 480), (388, 430), (690, 470), (672, 420), (780, 482), (900, 486)),
            .. Scatter(Boat(), (735, 468)),
        ];
    }

    /// <summary>
    /// One path stroked four times, ever narrower: 11 over 15 leaves a pale edge of 2 on both
    /// sides. The widest is moved down by 2 to act as a shadow.
    /// </summary>
    private static IEnumerable<Shape> Road() =>
    [
        Line(Highway, 17, Ink.WithAlpha(0.25f)).Moved(0, 2),
        Line(Highway, 15, Cream),
        Line(Highway, 11, Color.Hex(0x6A7286)),
        Line(Highway, 1.4f, Cream.WithAlpha(0.8f)),
    ];

    /// <summary>
    /// Scatter sorts only within one call, so between these calls the written order decides what
    /// covers what.
    /// </summary>
    private static IEnumerable<Shape> Landmarks() =>
    [
        .. Scatter(Mountain(), (380, 70), (490, 62), (438, 88), (545, 92), (330, 104)),
        .. Scatter(Mesa(), (790, 84), (905, 66), (992, 100), (1000, 270), (738, 282)),
        .. Scatter(Pine(), (30, 130), (62, 116), (92, 142), (48, 172), (128, 120), (20, 214), (74, 210), (236, 128)),
        .. Scatter(Pine(), (458, 160), (492, 146), (300, 276), (322, 330), (26, 362), (40, 420), (22, 470), (70, 486)),
        .. Scatter(Pine(), (272, 150), (306, 166), (250, 484), (284, 470)),
        .. Scatter(Palm(), (418, 310), (622, 292), (660, 318), (690, 356)),
        .. Scatter(Cactus(), (700, 80), (730, 170), (960, 232), (1012, 350), (730, 376), (1004, 446), (850, 116)),
    ];

    /// <summary>
    /// Sites is read by fixed index: taking one away makes building the map throw, and a new one
    /// gets no camp until it has a line here.
    /// </summary>
    private static IEnumerable<Shape> Bases() =>
    [
        .. Camp(Sites[0], Color.Hex(0xD9C48E), RoutineIcons.Barracks),
        .. Camp(Sites[1], Sand, StatIcons.Anchor),
        .. Camp(Sites[2], Color.Hex(0xD99658), StatIcons.Tank),
    ];

    /// <summary>
    /// The yard is laid out about (0, 0) and moved to the site at the end. The emblem is listed
    /// last to stand over the tents, and its middle lands at 32 * 1.4 - 45 = -0.2, almost on the
    /// site's x.
    /// </summary>
    private static IEnumerable<Shape> Camp(Vector2 site, Color ground, VectorPicture emblem)
    {
        Shape[] tent = [Flat("M-20 0L-6-22H10L24 0z", Moss), Flat("M-20 0L-6-22L6 0z", Olive), Flat("M-11 0L-6-11L-2 0z", Ink)];
        Shape[] yard =
        [
            Oval(0, 8, 88, 40, Shadow),
            Oval(0, 0, 84, 40, Cream),
            Oval(0, 0, 79, 35, ground),
            .. Scatter(tent, (-52, 4), (52, 8)),
            .. Inset(emblem, -45, -68, 1.4f),
        ];
        return yard.Select(shape => shape.Moved(site.X, site.Y));
    }

    /// <summary>
    /// Stands on (0, 0) and grows into negative y, so a place given to Scatter is where the trunk
    /// meets the ground. The last path covers only x from 0 up, which darkens the right half.
    /// </summary>
    private static Shape[] Pine() =>
    [
        Oval(3, 1, 14, 4, Shadow),
        Line("M0 0V-8", 4, Leather),
        Flat("M0-42L11-22H6L15-5H-15L-6-22H-11z", Forest),
        Flat("M0-42L11-22H6L15-5H0z", Shadow),
    ];

    private static Shape[] Palm() =>
    [
        Oval(4, 1, 13, 4, Shadow),
        Line("M0 0Q6-14 2-30", 4, Leather),
        Line("M2-30Q-10-38-17-26M2-30Q14-38 21-26M2-30Q-2-44-12-42M2-30Q7-44 16-42", 5, Forest),
    ];

    private static Shape[] Cactus() =>
        [Oval(3, 2, 11, 3, Shadow), Line("M0 0V-28M0-10H-9V-20M0-15H9V-24", 6, Color.Hex(0x4F9E52))];

    private static Shape[] Mountain() =>
    [
        Flat("M-54 0L0-62L56 0Q0 12-54 0z", Steel),
        Flat("M0-62L56 0Q30 6 8 6L-4-28z", Iron.WithAlpha(0.6f)),
        Flat("M0-62L19-41L7-45L-2-35L-9-45L-18-41z", Paper),
    ];

    private static Shape[] Mesa() =>
    [
        Flat("M-46 0L-30-16L-26-44H24L29-16L46 0Q0 10-46 0z", Rock),
        Flat("M8-44H24L29-16L46 0Q30 4 14 5z", Shadow),
        Line("M-26-30H25M-29-17H28", 2, Shadow),
        Oval(-1, -44, 25, 6, Color.Hex(0xF0A468)),
    ];

    private static Shape[] Wave() => [Line("M-14 0q7-7 14 0t14 0", 2.5f, Shine)];

    private static Shape[] Boat() => [Flat("M-22 0H24L15 10H-16z", Red), Flat("M0-30V-3H18zM-3-22V-3H-16z", Paper)];

    private static Shape Flat(string path, Color color) => new Shape(path).Filled(color);

    /// <summary>
    /// Paints from the smallest y to the largest, so nearer things cover those behind. The size
    /// comes from x, which varies it yet gives the same map each time: x = 380 has remainder 0 and
    /// scale 0.9, x = 490 has remainder 2 and scale 1.06. Moving a thing sideways can therefore
    /// resize it, and a negative remainder would shrink it below 0.9.
    /// </summary>
    private static IEnumerable<Shape> Scatter(Shape[] thing, params (int X, int Y)[] places) =>
        places.OrderBy(place => place.Y)
            .SelectMany(place => thing.Select(shape => shape.Moved(place.X, place.Y, 0.9f + place.X % 4 * 0.08f)));
}
