/*
 * Supplies the welding machine that TankPlantRoom places by its Kind, as gas bottles, a wheeled
 * welder or a robot arm. Besides the drawing, its Rig callback adds a spark effect at a point
 * chosen by look. That point is written apart from the drawings, so the two must be changed
 * together. GasBottle is shared by the two simpler looks.
 */
using Reveille.Content.Effects;
using static Reveille.Content.Art.Palette;

namespace Reveille.Content.Rooms.TankPlants;

/// <summary>From a pair of gas bottles to a robot arm. It sets the pace of the whole plant.</summary>
internal static class WeldingMachine
{
    /// <summary>
    /// The second and third spark points are the centres of the glowing balls in Decent and
    /// Splendid, such as (0.35, 2.45, 3.36). The first lies by the loose end of the hose in Cheap.
    /// </summary>
    public static readonly FurnitureKind Kind = new(UpgradableObjectType.WeldingMachine)
    {
        Offers = InteractableObjectType.WeldingMachine,
        Size = (2.6, 1.8),
        Model = ThreeLooks.Of(Cheap, Decent, Splendid),
        Rig = rig => rig.AddEffect(
            WorldEffects.Sparks(), rig.ByLook<Triple>((0.8, 0.35, 0.5), (-0.3, 1.85, 1.32), (0.35, 2.45, 3.36))),
    };

    /// <summary>
    /// The hose starts at 1.55, inside the blue bottle's valve, which spans 1.47 to 1.61 on the
    /// pallet.
    /// </summary>
    private static void Cheap(MeshBuilder mesh) => mesh
        .Pallet(2, 1.3)
        .Add(bottle => GasBottle(bottle, Red), (-0.55, 0.15, -0.2))
        .Add(bottle => GasBottle(bottle, Blue), (0, 0.15, -0.2))
        .Torus(Charcoal, (0.6, 0.22, 0.2), 0.3, 0.07)
        .Pipe(Charcoal, 0.04, (0, 1.55, -0.2), (0.5, 1.3, 0), (0.75, 0.3, 0.2));

    /// <summary>
    /// The casing's front is at z 0.55; panel, gauges and lights follow at 0.56, 0.57 and 0.58 so
    /// that none hides another.
    /// </summary>
    private static void Decent(MeshBuilder mesh) => mesh
        .Box(Red, (-0.3, 0.2, 0), (1.5, 1.15, 1.1))
        .Panel(Charcoal, (-0.3, 0.85, 0.56), 1.2, 0.7)
        .Gauge((-0.6, 0.95, 0.57)).Gauge((0, 0.95, 0.57))
        .PilotLights((-0.3, 0.63, 0.58))
        .Row(2, (1.56, 0, 0), _ => mesh.Rod(Black, (-0.38, 0.26, 0.2), (-0.22, 0.26, 0.2), 0.26))
        .Add(bottle => GasBottle(bottle, Steel), (0.95, 0, -0.2))
        .Pipe(Yellow, 0.05, (-0.3, 1.35, -0.2), (-0.3, 2.4, -0.2), (-0.3, 2.5, 1), (-0.3, 1.9, 1.3))
        .Ball(Paint.Lit(Screen), (-0.3, 1.85, 1.32), 0.1);

    /// <summary>
    /// Each joint's position is repeated where one limb ends and the next begins, as with (0.35,
    /// 2.9, -0.3), so moving a joint means changing every copy or the arm comes apart.
    /// </summary>
    private static void Splendid(MeshBuilder mesh) => mesh
        .Slab(Charcoal, default, (2.6, 0.2, 1.8), 0.25)
        .Lathe(Orange, (0.35, 0.2, 0), [(0.7, 0), (0.6, 0.4), (0.4, 0.9)])
        .Beam(Orange, (0.35, 1, 0), (0.35, 2.9, -0.3), 0.42)
        .Beam(Orange, (0.35, 2.9, -0.3), (0.35, 3.1, 2.4), 0.32)
        .Rod(Charcoal, (0.05, 2.9, -0.3), (0.65, 2.9, -0.3), 0.36)
        .Rod(Charcoal, (0.12, 3.1, 2.4), (0.58, 3.1, 2.4), 0.25)
        .Rod(Chrome, (0.35, 3.1, 2.4), (0.35, 2.5, 3.3), 0.14, endRadius: 0.04)
        .Ball(Paint.Lit(Screen), (0.35, 2.45, 3.36), 0.14)
        .Box(White, (-0.85, 0.2, 0), (0.7, 1.4, 0.8))
        .Display(Screen, (-0.85, 1.2, 0.41), 0.54, 0.45);

    private static void GasBottle(MeshBuilder mesh, Color colour) => mesh
        .Lathe(colour, default, [(0.24, 0), (0.24, 1.1), (0.08, 1.32)])
        .Cylinder(Gold, (0, 1.32, 0), 0.09, 0.14);
}
