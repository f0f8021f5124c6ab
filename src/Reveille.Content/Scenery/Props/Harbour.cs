/*
 * Models a pier, boats, a buoy and a lighthouse. The boats and the buoy are built with the water
 * surface at height 0 and then moved to Waterline, while the pier and the lighthouse are measured
 * from the prop's own zero and reach below it. Both boats share Hull, the dinghy as a scaled-down
 * copy.
 */
using Reveille.Content.Scenery.Land;

namespace Reveille.Content.Scenery.Props;

/// <summary>What stands in the sea or floats on it.</summary>
internal static class Harbour
{
    /// <summary>
    /// The height of the sea as measured from ground level, so it follows if either constant
    /// changes.
    /// </summary>
    private const double Waterline = Country.WaterLevel - Terrain.GroundLevel;

    /// <summary>
    /// Planks 0.92 wide at steps of 1 leave narrow gaps. The deck's top is at 0.41, so the cargo
    /// placed at 0.4 sits slightly in it.
    /// </summary>
    public static readonly Prop Pier = new((4.4, 30), mesh => mesh
        .Row(30, (0, 0, 1), plank => mesh.Box(
            Palette.Wood.Shade(1 + (plank % 3 * 0.06f)), (0, 0.25, 0), (4, 0.16, 0.92), bevel: 0))
        .Row(7, (0, 0, 4.8), _ => mesh.MirrorX(() => mesh
            .Cylinder(Palette.Walnut, (2.05, -2, 0), 0.24, 3, sides: 6)
            .Cylinder(Palette.White, (2.05, 1, 0), 0.26, 0.12, sides: 6)))
        .Add(Stores.Barrels.Mesh, (-0.6, 0.4, -12.5))
        .Crate(Palette.Olive, (1, 0.4, -5), (1.22, 1.2, 1.22), yaw: 20));

    public static readonly Prop PatrolBoat = new((5, 15), mesh => mesh.Add(
        boat => boat
            .Add(part => Hull(part, Palette.Steel, Palette.Navy))
            .Taper(Palette.Chrome, (0, 1.4, -0.8), (2.9, 1.7, 4.6), (2.5, 3.8))
            .Box(Palette.Navy, (0, 2.3, -0.7), (2.75, 0.5, 4.1), bevel: 0)
            .Box(Palette.White, (0, 3.1, -0.9), (2.8, 0.15, 4.2))
            .Cylinder(Palette.Iron, (0, 3.2, -2.1), 0.5, 1, bevel: 0.08)
            .Rod(Palette.White, (0, 3.2, -0.3), (0, 6, -0.6), 0.07)
            .Box(Palette.White, (0, 5, -0.5), (1.6, 0.14, 0.2))
            .Ball(Paint.Lit(Palette.Red), (0, 6, -0.6), 0.14)
            .Dome(Palette.Iron, (0, 1.4, 3.4), (0.85, 0.95, 0.85))
            .Rod(Palette.Charcoal, (0, 1.9, 3.6), (0, 2.3, 5.6), 0.11)
            .Torus(Palette.Orange, (0, 1.55, -5), 0.55, 0.16),
        (0, Waterline, 0)));

    /// <summary>
    /// Everything inside is in full hull units: at 0.38 the hull of 14 by 4.4 becomes about 5.3 by
    /// 1.7, which fits the footprint.
    /// </summary>
    public static readonly Prop Dinghy = new((2, 6), mesh => mesh.Add(
        boat => boat
            .Add(part => Hull(part, Palette.Orange, Palette.White))
            .Row(3, (0, 0, 2.6), _ => mesh.Box(Palette.Walnut, (0, 1.4, -1.6), (3.6, 0.3, 0.9)))
            .Box(Palette.Charcoal, (0, 0.8, -6.8), (1.2, 1.8, 1.3)),
        (0, Waterline, 0),
        scale: 0.38));

    public static readonly Prop Buoy = new((1, 1), mesh => mesh
        .Lathe(Palette.Red, (0, Waterline, 0), [(0.6, 0), (0.6, 0.3), (0.25, 0.45), (0.14, 1.4)], sides: 7)
        .Ball(Paint.Lit(Palette.Lamp), (0, Waterline + 1.55, 0), 0.2));

    public static readonly Prop Lighthouse = new((6, 6), mesh =>
    {
        mesh.Cone(Palette.Stone, (0, -1, 0), 3.4, 2.2, top: 2.7, sides: 8);
        // Each band's top radius is the next one's bottom radius, so the tower tapers without
        // steps. Five bands of 1.7 from 1.2 end at 9.7, where the gallery sits.
        for (var band = 0; band < 5; band++)
        {
            var radius = 2 - (band * 0.14);
            mesh.Cone(
                band % 2 == 0 ? Palette.White : Palette.Red, (0, 1.2 + (band * 1.7), 0), radius, 1.7, radius - 0.14, sides: 10);
        }

        mesh.Box(Palette.Navy, (0, 1.2, 1.85), (0.9, 1.6, 0.3))
            .Cylinder(Palette.Charcoal, (0, 9.7, 0), 1.9, 0.25, sides: 10)
            .Torus(Palette.Charcoal, (0, 10.6, 0), 1.8, 0.05, sides: 10)
            .Cylinder(Paint.Lit(Palette.Lamp), (0, 9.95, 0), 0.95, 1.4, sides: 8)
            .Cone(Palette.Red, (0, 11.35, 0), 1.4, 1.1, sides: 8);
    });

    /// <summary>
    /// The outline is centred across the beam with the bow towards +Z. Deck fittings in the callers
    /// count on a deck at about 1.4.
    /// </summary>
    private static void Hull(MeshBuilder mesh, Color topsides, Color stripe)
    {
        (double, double)[] plan = [(-1.8, -6.5), (1.8, -6.5), (2.2, -1), (1.7, 3.8), (0, 7.5), (-1.7, 3.8), (-2.2, -1)];
        // One outline serves four layers by scale: the wash spreads past the hull, the keel stripe
        // is drawn in, and the deck stays inside the rim. The topsides start at 0.5, under the
        // stripe's top at about 0.52, so no gap shows.
        mesh.Add(wash => wash.Prism(Palette.Glass, default, plan, 0.03), scale: 1.09)
            .Add(keel => keel.Prism(stripe, default, plan, 0.55), scale: 0.95)
            .Prism(topsides, (0, 0.5, 0), plan, 0.85)
            .Add(deck => deck.Prism(Palette.Pine, default, plan, 0.05), (0, 1.35, 0), scale: 0.9);
    }
}
