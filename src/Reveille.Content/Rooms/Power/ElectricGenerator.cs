/*
 * Describes the generator by its size, three looks and a rig that adds the fans. The looks draw
 * the still housing, and the rig gets one Fans record for each look, in the same order. Housing
 * and fan share no constant, so a change to one must be carried over to the other by hand.
 */
using static Reveille.Content.Art.Palette;

namespace Reveille.Content.Rooms.Power;

/// <summary>What makes the base's electricity.</summary>
internal static class ElectricGenerator
{
    /// <summary>
    /// Each fan lies 0.01 in front of the housing it belongs to. The cheap one's is 0.85 deep, so
    /// its front is at 0.425 and the fan at 0.435; the others follow as 0.625 to 0.635 and 0.65 to
    /// 0.66.
    /// </summary>
    public static readonly FurnitureKind Kind = new(UpgradableObjectType.ElectricGenerator)
    {
        Size = (2.6, 1.5),
        Model = ThreeLooks.Of(Cheap, Decent, Splendid),
        Rig = rig => rig.AddFans(
            new(Yellow, 0.28, (0.3, 0.5, 0.435)),
            new(Steel, 0.42, (-0.6, 0.82, 0.635)),
            new(Screen, 0.3, (0.9, 0.76, 0.66))),
    };

    private static void Cheap(MeshBuilder mesh) => mesh
        .Pallet(2, 1.3)
        .MirrorZ(() => mesh.Pipe(Black, 0.05, (-0.8, 0.15, 0.48), (-0.8, 1.2, 0.48), (0.8, 1.2, 0.48), (0.8, 0.15, 0.48)))
        .Box(Steel, (0.3, 0.15, 0), (0.8, 0.72, 0.85))
        .Rod(Steel, (-0.75, 0.5, 0), (0, 0.5, 0), 0.33)
        .Box(Red, (0, 0.88, 0), (1.35, 0.36, 0.8))
        .Bolt(Yellow, (0, 1.04, 0.41), 0.28)
        .Cylinder(Black, (-0.3, 1.24, 0), 0.1, 0.08)
        .Cylinder(Rust, (0.72, 0.5, -0.3), 0.07, 1.2);

    /// <summary>
    /// The large bolt is drawn facing +Z at 1.16 and then turned by -90, which brings it to the -X
    /// end, 0.01 outside a body that ends at 1.15.
    /// </summary>
    private static void Decent(MeshBuilder mesh) => mesh
        .Box(Charcoal, default, (2.45, 0.22, 1.4))
        .Box(Yellow, (0, 0.22, 0), (2.3, 1.25, 1.25))
        .Frame(Charcoal, Iron, (0.55, 1.05, 0.6), 0.85, 0.5)
        .Gauge((0.35, 1.05, 0.68))
        .PilotLights((0.7, 1.05, 0.68), 0.12)
        .Grille(Charcoal, (0.55, 0.52, 0.635), 0.85, 0.36, 3)
        .Add(end => end.Bolt(Charcoal, (0, 0.85, 1.16), 0.8), yaw: -90)
        .Rod(Steel, (-0.7, 1.65, -0.15), (0.5, 1.65, -0.15), 0.2)
        .Pipe(Iron, 0.09, (0.5, 1.65, -0.15), (0.8, 1.65, -0.15), (0.8, 2.25, -0.15));

    private static void Splendid(MeshBuilder mesh) => mesh
        .Box(Navy, default, (2.65, 0.35, 1.5))
        .Rod(White, (-1.15, 1, 0), (0.55, 1, 0), 0.65)
        .Row(3, (0.48, 0, 0), _ => mesh.Rod(Paint.Lit(Screen), (-0.42, 1, 0), (-0.28, 1, 0), 0.69))
        .Rod(Gold, (-1.15, 1, 0), (-1.35, 1, 0), 0.5, endRadius: 0.25)
        .Box(Blue, (0.9, 0.35, 0), (0.75, 1.4, 1.3))
        .Display(Screen, (0.9, 1.38, 0.66), 0.52, 0.35)
        .MirrorZ(() => mesh
            .Lathe(Copper, (0.9, 1.75, 0.35), [(0.17, 0), (0.07, 0.12), (0.17, 0.2), (0.07, 0.32), (0.05, 0.45)], 6)
            .Ball(Paint.Lit(Screen), (0.9, 2.28, 0.35), 0.125));
}
