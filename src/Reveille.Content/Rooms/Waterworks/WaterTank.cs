/*
 * Makes a water tank in three looks: an open wooden tub, a closed metal tank and a lit glass
 * cylinder. It has no rig, so the models are all there is to it. Most parts are stacked by hand,
 * with the height of one taken from the top of the one beneath.
 */
using static Reveille.Content.Art.Palette;

namespace Reveille.Content.Rooms.Waterworks;

/// <summary>Holds what the pumps draw.</summary>
internal static class WaterTank
{
    public static readonly FurnitureKind Kind = new(UpgradableObjectType.WaterTank)
    {
        Size = (2.3, 2.2),
        Model = ThreeLooks.Of(Cheap, Decent, Splendid),
    };

    /// <summary>
    /// The tub's outline turns inward at the top and back down, which gives the rim a thickness of
    /// 0.09. The water has a radius of 0.74 against 0.73 inside, so no gap shows.
    /// </summary>
    private static void Cheap(MeshBuilder mesh) => mesh
        .Pallet(1.9, 1.9)
        .Lathe(Wood, (0, 0.15, 0), [(0.78, 0), (0.9, 0.65), (0.82, 1.3), (0.73, 1.3), (0.73, 1.1)], 12)
        .Row(2, (0, 0.7, 0), _ => mesh.Cylinder(Iron, (0, 0.76, 0), 0.88, 0.09, 12))
        .Disc(Water, (0, 1.32, 0), 0.74, 12)
        .Tap(Rust, (0, 0.3, 0.78), 0.15);

    private static void Decent(MeshBuilder mesh) => mesh
        .Lathe(Blue, default, [(0.98, 0), (0.98, 1.7), (0.7, 2), (0.3, 2.08)], 12)
        .Row(3, (0, 0.62, 0), _ => mesh.Cylinder(Blue.Shade(0.8f), (0, 0.9, 0), 1.02, 0.08, 12))
        .Cylinder(White, (0, 2.06, 0), 0.32, 0.12)
        .Drop(White, (0, 1.25, 1), 0.48)
        .HandWheel(Red, (0, 0.6, 1.12), 0.17);

    /// <summary>
    /// The glass ends at 0.45 + 1.65 = 2.1, slightly inside the gold lid that starts at 2.05. The
    /// dome sits on the lid at 2.17.
    /// </summary>
    private static void Splendid(MeshBuilder mesh) => mesh
        .Cylinder(Navy, default, 1.12, 0.45, 12, bevel: 0.08)
        .Cylinder(Paint.Lit(Water, 0.6), (0, 0.45, 0), 0.98, 1.65, 12)
        .Ring(6, _ => mesh.Box(Chrome, (0.5, 0.45, 0.87), (0.13, 1.65, 0.13)))
        .Row(3, (0.14, 0.4, 0), bubble => mesh.Dial(Paint.Lit(White), (0, 1.2, 0.96), 0.06 + (bubble * 0.025)))
        .Cylinder(Gold, (0, 2.05, 0), 1.1, 0.12, 12)
        .Dome(White, (0, 2.17, 0), (1.05, 0.5, 1.05), 12)
        .Add(valve => valve.HandWheel(Gold, default, 0.28), (0, 2.82, 0), pitch: -90);
}
