/*
 * Makes a pump in three looks, each a fixed model with a flywheel that turns. The drawing methods
 * leave the wheel out, because Fit adds it as a rotor with a place and size for each look. A
 * change to one of the models may therefore need a change in Fit as well.
 */
using static Reveille.Content.Art.Palette;

namespace Reveille.Content.Rooms.Waterworks;

/// <summary>What draws the base's water up.</summary>
internal static class WaterPump
{
    public static readonly FurnitureKind Kind = new(UpgradableObjectType.WaterPump)
    {
        Size = (1.9, 1.3),
        Model = ThreeLooks.Of(Cheap, Decent, Splendid),
        Rig = Fit,
    };

    private static void Fit(FurnitureRig rig)
    {
        // The second wheel shares x and y with the blue housing in Decent and sits just before its
        // end at z 0.25. The third stands before the cabinet in Splendid, whose front is at 0.65.
        var wheel = rig.ByLook<Triple>((0.25, 0.65, 0.3), (0.42, 0.66, 0.32), (0.45, 0.38, 0.72));
        rig.AddRotor(mesh => mesh.Add(Flywheel, scale: rig.ByLook(1.2, 1, 0.85)), wheel, 140);
    }

    /// <summary>
    /// Drawn around the origin, so that the rotor spins it about its own centre.
    /// </summary>
    private static void Flywheel(MeshBuilder mesh) => mesh
        .Add(rim => rim.Torus(Gold, default, 0.3, 0.04, 12), pitch: 90)
        .Cross(Chrome, default, 0.58);

    /// <summary>
    /// Heights build on the pallet: the body starts at 0.15 and ends at 1.55, where the handle
    /// begins. The water is 0.4 tall from 0.45, so it just reaches the spout at 0.85.
    /// </summary>
    private static void Cheap(MeshBuilder mesh) => mesh
        .Pallet(1.6, 1.1)
        .Lathe(Fir, (0.25, 0.15, 0), [(0.3, 0), (0.17, 0.15), (0.17, 0.95), (0.24, 1), (0.24, 1.25), (0.08, 1.4)])
        .Pipe(Fir, 0.08, (0.25, 1.05, 0), (-0.35, 1.05, 0), (-0.4, 0.85, 0))
        .Pipe(Rust, 0.045, (0.2, 1.55, 0), (0.55, 1.6, 0), (0.85, 0.9, 0))
        .Cylinder(Water, (-0.4, 0.45, 0), 0.04, 0.4)
        .Bucket(Steel, Water, (-0.4, 0.15, 0));

    private static void Decent(MeshBuilder mesh) => mesh
        .Box(Concrete, default, (1.8, 0.2, 1.2))
        .Rod(Teal, (-0.8, 0.6, 0), (0.1, 0.6, 0), 0.34)
        .Row(3, (0.22, 0, 0), _ => mesh.Rod(Teal.Shade(0.75f), (-0.4, 0.6, 0), (-0.33, 0.6, 0), 0.39, 8))
        .Rod(Blue, (0.42, 0.66, -0.25), (0.42, 0.66, 0.25), 0.46)
        .Pipe(Steel, 0.125, (0.55, 0.9, 0), (0.55, 1.6, 0), (0.55, 1.6, -0.55), (0.55, 0.2, -0.55))
        .HandWheel(Red, (0.55, 1.38, 0.28))
        .Gauge((-0.35, 1.12, 0.1));

    /// <summary>
    /// The glass starts at 0.7 + 0.25 = 0.95 and the dome at 0.95 + 0.6 = 1.55. Change one height
    /// and those above must follow.
    /// </summary>
    private static void Splendid(MeshBuilder mesh) => mesh
        .Box(Navy, default, (1.95, 0.7, 1.3))
        .Display(Screen, (-0.4, 0.35, 0.66), 0.7, 0.35)
        .MirrorX(() => mesh
            .Cylinder(White, (0.5, 0.7, 0), 0.4, 0.25)
            .Cylinder(Paint.Lit(Water, 0.7), (0.5, 0.95, 0), 0.33, 0.6)
            .Dome(White, (0.5, 1.55, 0), (0.4, 0.3, 0.4)))
        .Pipe(Gold, 0.1, (-0.5, 1.8, 0), (-0.5, 2.1, 0), (0.5, 2.1, 0), (0.5, 1.8, 0))
        .Gauge((0, 2.1, 0.12), 0.2);
}
