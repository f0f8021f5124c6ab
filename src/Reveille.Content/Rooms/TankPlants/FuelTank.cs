/*
 * Supplies the tank plant's fuel store, placed by its Kind: three barrels on a pallet, a drum
 * lying on a cradle, or twin chrome tanks with a pump. Each look is a separate drawing within the
 * same 3.6 by 2 footprint.
 */
using static Reveille.Content.Art.Palette;

namespace Reveille.Content.Rooms.TankPlants;

/// <summary>The fuel for a new tank's first run.</summary>
internal static class FuelTank
{
    public static readonly FurnitureKind Kind = new(UpgradableObjectType.FuelTank)
    {
        Offers = InteractableObjectType.FuelTank,
        Size = (3.6, 2),
        Model = ThreeLooks.Of(Cheap, Decent, Splendid),
    };

    private static void Cheap(MeshBuilder mesh) => mesh
        .Pallet(2.8, 1.4)
        .Row(3, (0.9, 0, 0), drum => mesh.Barrel(drum == 1 ? Rust : Red, (0, 0.15, 0)));

    /// <summary>
    /// The roll lays the drum along x with its middle at 1.15. Its top is then at 1.95, and the cap
    /// starts at 1.9 to sink into the curve.
    /// </summary>
    private static void Decent(MeshBuilder mesh) => mesh
        .MirrorX(() => mesh.Taper(Iron, (0.95, 0, 0), (0.3, 0.6, 1.5), (0.3, 1.1)))
        .Add(tank => tank.Lathe(Red, default, [(0.45, -1.65), (0.8, -1.35), (0.8, 1.35), (0.45, 1.65)]), (0, 1.15, 0), roll: 90)
        .Cylinder(Steel, (0, 1.9, 0), 0.25, 0.18)
        .Drop(White, (0, 1.15, 0.79), 0.4)
        .Gauge((0.9, 1.15, 0.78));

    /// <summary>
    /// MirrorX makes the second tank. The yellow pipe's ends at 2.6 lie inside the crowns, which
    /// reach 0.15 + 2.55 = 2.7, so no gap shows.
    /// </summary>
    private static void Splendid(MeshBuilder mesh) => mesh
        .Slab(Charcoal, default, (3.6, 0.15, 2), 0.2)
        .MirrorX(() => mesh
            .Lathe(Chrome, (0.92, 0.15, -0.1), [(0.78, 0), (0.78, 2.1), (0.5, 2.45), (0.15, 2.55)])
            .Cylinder(Red, (0.92, 1.7, -0.1), 0.8, 0.3)
            .Panel(Paint.Lit(Orange), (0.92, 1, 0.67), 0.16, 1.1))
        .Pipe(Yellow, 0.09, (-0.92, 2.6, -0.1), (-0.92, 2.95, -0.1), (0.92, 2.95, -0.1), (0.92, 2.6, -0.1))
        .Box(Red, (0, 0.15, 0.7), (0.6, 1.2, 0.45))
        .Display(Screen, (0, 1.05, 0.935), 0.42, 0.3);
}
