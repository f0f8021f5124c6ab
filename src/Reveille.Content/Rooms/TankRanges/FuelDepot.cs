/*
 * Supplies the refuelling point that TankRangeRoom places by its Kind. The looks go from barrels
 * and cans on bare earth, through a towed tank on four wheels, to a paved station with two pumps.
 * Each is drawn separately within one 4.4 square.
 */
using static Reveille.Content.Art.Palette;
using Reveille.Content.Vehicles;

namespace Reveille.Content.Rooms.TankRanges;

/// <summary>Where the training tank is filled up: cans, a bowser, a filling station.</summary>
internal static class FuelDepot
{
    public static readonly FurnitureKind Kind = new(UpgradableObjectType.FuelTank2)
    {
        Stem = "FuelDepot",
        Offers = InteractableObjectType.FuelTank2,
        Size = (4.4, 4.4),
        Model = ThreeLooks.Of(Cheap, Decent, Splendid),
    };

    /// <summary>
    /// Can 2 is the only red one. Each handle starts at 0.7, the can's top.
    /// </summary>
    private static void Cheap(MeshBuilder mesh) => mesh
        .Disc(Earth, (0, 0.01, 0), 1.8, 9)
        .Barrel(Rust, (-0.5, 0, -0.6)).Barrel(Red, (0.45, 0, -0.8))
        .Row(4, (0.45, 0, 0), can => mesh
            .Box(can == 2 ? Red : Olive, (0, 0, 0.6), (0.28, 0.7, 0.55))
            .Box(Charcoal, (0, 0.7, 0.6), (0.07, 0.08, 0.3)));

    /// <summary>
    /// Pitch lays the tank along z with its underside at 1.55 - 0.95 = 0.6, so it rests 0.1 deep in
    /// the chassis, whose top is at 0.7. Two wheels in a row, mirrored, make four.
    /// </summary>
    private static void Decent(MeshBuilder mesh) => mesh
        .Add(tank => tank.Lathe(Olive, default, [(0.5, -1.7), (0.95, -1.4), (0.95, 1.4), (0.5, 1.7)], 10), (0, 1.55, 0),
            pitch: 90)
        .Box(Charcoal, (0, 0.45, 0), (1.6, 0.25, 3))
        .Beam(Charcoal, (0, 0.55, 1.4), (0, 0.1, 2.2), 0.15)
        .Cylinder(Red, (0, 2.42, 0), 0.32, 0.2)
        .MirrorX(() => mesh.Row(2, (0, 0, 1.2), _ => mesh.Wheel(Olive, (0.98, 0.46, -0.2), 0.46)))
        .Drop(White, (0, 1.55, 1.71), 0.3);

    /// <summary>
    /// Tank and pumps start at 0.15, the top of the slab. The red band's radius of 1.48 against
    /// 1.45 keeps it proud of the tank, and the screens stand 0.01 off the pump fronts at z 1.775.
    /// </summary>
    private static void Splendid(MeshBuilder mesh) => mesh
        .Slab(Concrete, default, (4.4, 0.15, 4.4), 0.4)
        .Lathe(White, (0.4, 0.15, -0.6), [(1.45, 0), (1.45, 2.6), (1, 3), (0.25, 3.15)])
        .Cylinder(Red, (0.4, 1.9, -0.6), 1.48, 0.5)
        .Drop(Paint.Lit(Gold), (0.4, 2.15, 0.87), 0.24)
        .Row(2, (1.7, 0, 0), _ => mesh
            .Box(Red, (-0.5, 0.15, 1.5), (0.8, 1.5, 0.55))
            .Display(Screen, (-0.5, 1.25, 1.785), 0.55, 0.36)
            .Ball(Paint.Lit(Lamp), (-0.5, 1.85, 1.5), 0.22)
            .Pipe(Black, 0.045, (-0.9, 1.3, 1.5), (-1.15, 0.9, 1.55), (-1.05, 0.45, 1.6), (-0.9, 0.9, 1.65)));
}
