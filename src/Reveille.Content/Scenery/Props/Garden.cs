/*
 * Collects garden props of two sorts: plants that wrap a mesh already built under Plants, and
 * furniture modelled here. Other props can reuse a model through its Mesh, as the commander's
 * house does with the flower bed.
 */
using Reveille.Content.Scenery.Plants;

namespace Reveille.Content.Scenery.Props;

/// <summary>Planting and street furniture.</summary>
internal static class Garden
{
    public static readonly Prop Pine = Prop.Of(Trees.Pine, 1);
    public static readonly Prop Oak = Prop.Of(Trees.Oak, 0.8);
    public static readonly Prop Birch = Prop.Of(Trees.Birch, 0.8);
    public static readonly Prop Maple = Prop.Of(Trees.Maple, 0.8);
    public static readonly Prop Palm = Prop.Of(Trees.Palm, 0.6);
    public static readonly Prop Bush = Prop.Of(Undergrowth.Bush, 1.6);
    public static readonly Prop Fern = Prop.Of(Undergrowth.Fern, 1.2);
    public static readonly Prop Saguaro = Prop.Of(Cacti.Saguaro, 1);
    public static readonly Prop PricklyPear = Prop.Of(Cacti.PricklyPear, 1);
    public static readonly Prop Sandstone = Prop.Of(Rocks.Sandstone, 2.6);

    /// <summary>
    /// The colours alternate while the blossoms shift in a cycle of three, to z -0.1, 0.02 and
    /// 0.14, so the pattern repeats only after six.
    /// </summary>
    public static readonly Prop FlowerBed = new((4, 1.3), mesh => mesh
        .Tub(Palette.White, default, (4, 0.45, 1.3), Palette.Walnut, filled: 0.8, wall: 0.12)
        .Row(6, (0.6, 0, 0), index => mesh
            .Dome(Palette.Leaf, (0, 0.35, 0), (0.36, 0.34, 0.42), sides: 5)
            .Dome(
                index % 2 == 0 ? Palette.Red : Palette.Yellow,
                (0, 0.62, (index % 3 * 0.12) - 0.1), (0.17, 0.15, 0.17), sides: 5)));

    /// <summary>
    /// The posts stand just behind the back slats and overlap them by 0.01, so that nothing floats.
    /// </summary>
    public static readonly Prop Bench = new((2.2, 0.8), mesh => mesh
        .Bench(Palette.Wood, Palette.Charcoal, 2.2)
        .Row(2, (0, 0.24, 0), _ => mesh.Box(Palette.Wood, (0, 0.84, -0.27), (2.2, 0.18, 0.06)))
        .MirrorX(() => mesh.Box(Palette.Charcoal, (0.85, 0, -0.33), (0.1, 1.15, 0.08))));

    /// <summary>
    /// Eight gores close the circle because 0.66 is about 1.6 times the tangent of 22.5 degrees;
    /// another number of gores needs another half-width.
    /// </summary>
    public static readonly Prop Parasol = new((2.4, 2.4), mesh => mesh
        .Rod(Palette.White, default, (0, 2.5, 0), 0.05, sides: 4)
        .Ring(8, gore => mesh.Triangle(
            gore % 2 == 0 ? Palette.Red : Palette.White, (0, 2.7, 0), (-0.66, 2.1, 1.6), (0.66, 2.1, 1.6)))
        .Box(Palette.Sky, (0.9, 0, 0.8), (0.8, 0.06, 1.9)));
}
