/*
 * Defines landmark props as static values whose meshes are drawn from simple solids when Prop.Mesh
 * is first read. Trestle and Dish draw the parts that recur: the water tower, the radio mast and
 * the watchtower in Lamps stand on trestles, while the mast and the radar carry a dish. Heights
 * are written out by hand, so changing one part means moving what rests on it.
 */
namespace Reveille.Content.Scenery.Props;

/// <summary>The tall and the singular, by which a player finds his way around a base.</summary>
internal static class Landmarks
{
    public static readonly Prop WaterTower = new((3.8, 3.8), mesh => mesh
        .Add(part => Trestle(part, Palette.Iron, foot: 1.7, top: 1.2, height: 5))
        .Cylinder(Palette.Chrome, (0, 5, 0), 2.1, 2.6, sides: 12, bevel: 0.15)
        .Cylinder(Palette.Blue, (0, 5.9, 0), 2.13, 0.7, sides: 12)
        .Cone(Palette.Red, (0, 7.6, 0), 2.35, 1.1, sides: 12)
        .Rod(Palette.Steel, default, (0, 5, 0), 0.18));

    /// <summary>
    /// Each trestle's top is the next one's foot, and the heights add up: 3.5, then 3.5 + 3.2 =
    /// 6.7, then 6.7 + 3 = 9.7, just under the ball at 9.9.
    /// </summary>
    public static readonly Prop RadioMast = new((2.6, 2.6), mesh => mesh
        .Box(Palette.Concrete, default, (2.6, 0.35, 2.6))
        .Add(part => Trestle(part, Palette.Red, foot: 1, top: 0.7, height: 3.5))
        .Add(part => Trestle(part, Palette.White, foot: 0.7, top: 0.42, height: 3.2), (0, 3.5, 0))
        .Add(part => Trestle(part, Palette.Red, foot: 0.42, top: 0.12, height: 3), (0, 6.7, 0))
        .Ball(Paint.Lit(Palette.Red), (0, 9.9, 0), 0.24)
        .Add(part => Dish(part, 0.8), (0, 6, 0.65), pitch: 80));

    public static readonly Prop Radar = new((4.4, 4.4), mesh => mesh
        .Box(Palette.Khaki, default, (4.2, 2.3, 4.2))
        .Box(Palette.OliveDark, (0, 2.3, 0), (4.5, 0.25, 4.5))
        .Box(Palette.Iron, (-0.8, 0, 2.1), (1.1, 1.9, 0.08))
        .Panel(Paint.Lit(Palette.Screen, 0.6), (0.9, 1.4, 2.12), 1.2, 0.6)
        .Cone(Palette.Steel, (0, 2.5, 0), 0.8, 1.6, top: 0.35)
        .Add(part => Dish(part, 2.4), (0, 4.1, 0), yaw: -20, pitch: 42));

    /// <summary>
    /// The markings rise in steps of 0.01 so that their faces do not flicker. The upper asphalt
    /// disc hides the middle of the yellow one, leaving a ring 4.7 - 4.35 = 0.35 wide.
    /// </summary>
    public static readonly Prop Helipad = new((11, 11), mesh => mesh
        .Cylinder(Palette.Asphalt, default, 5.5, 0.1, sides: 20)
        .Disc(Palette.Yellow, (0, 0.11, 0), 4.7, sides: 20)
        .Disc(Palette.Asphalt, (0, 0.12, 0), 4.35, sides: 20)
        .Tile(Palette.White, (0, 0.13, 0), 2.4, 0.7)
        .MirrorX(() => mesh.Tile(Palette.White, (1.4, 0.13, 0), 0.7, 4.2))
        .Ring(10, _ => mesh.Dome(Paint.Lit(Palette.Lamp), (0, 0.1, 5.15), (0.15, 0.18, 0.15), sides: 5)))
    {
        // AddTo then adds no navigation obstacle, so people can cross the pad.
        IsSolid = false,
    };

    public static readonly Prop Cannon = new((2.6, 4), mesh => mesh
        .Slab(Palette.Concrete, default, (2.6, 0.3, 4), corner: 0.4)
        .Rod(Palette.OliveDark, (0, 1.15, -0.5), (0, 2.1, 2), 0.24, endRadius: 0.15)
        .Box(Palette.Olive, (0, 0.8, 0.35), (1.4, 1.1, 0.12))
        .MirrorX(() => mesh
            .Rod(Palette.Charcoal, (0.75, 0.95, 0), (1.05, 0.95, 0), 0.65, sides: 10)
            .Rod(Palette.Olive, (0, 0.95, 0), (1.08, 0.95, 0), 0.3)
            .Beam(Palette.Olive, (0.25, 0.95, 0), (0.7, 0.35, -1.8), 0.18)));

    /// <summary>Four braced legs that lean inwards.</summary>
    public static void Trestle(MeshBuilder mesh, Color color, double foot, double top, double height)
    {
        // A straight leg stands halfway between foot and top at half its height, so braces ending
        // at waist meet it. Foot 1.7 and top 1.2 give a waist of 1.45.
        var (waist, leg) = ((foot + top) / 2, 0.1 + (foot * 0.08));
        mesh.Ring(4, _ => mesh
            .Beam(color, (foot, 0, foot), (top, height, top), leg)
            .Beam(color, (-waist, height / 2, waist), (waist, height / 2, waist), leg / 2)
            .Beam(color.Shade(0.9f), (-foot, 0.2, foot), (waist, height / 2, waist), leg / 2)
            .Beam(color.Shade(0.9f), (waist, height / 2, waist), (-top, height, top), leg / 2));
    }

    /// <summary>
    /// The profile runs out along the back to the rim, then returns along the inside to the axis,
    /// giving the bowl two faces.
    /// </summary>
    private static void Dish(MeshBuilder mesh, double radius) => mesh
        .Lathe(
            Palette.White, default,
            [(0.1, 0), (radius * 0.6, radius * 0.1), (radius, radius * 0.36), (radius * 0.58, radius * 0.16), (0, 0.1)], 12)
        .Rod(Palette.Iron, default, (0, radius * 0.7, 0), 0.05, sides: 4)
        .Ball(Palette.Red, (0, radius * 0.7, 0), radius * 0.08);
}
