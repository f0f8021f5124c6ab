/*
 * Models the operating table in three looks. Decent and Splendid stand a shared Couch and the
 * Instruments trolley in the same places and differ in what surrounds them: a lamp on an arm, or a
 * ring scanner with a monitor.
 */
using static Reveille.Content.Art.Palette;

namespace Reveille.Content.Rooms.Infirmaries;

/// <summary>The surgeon's table, lamp and instruments.</summary>
internal static class OperatingTable
{
    public static readonly FurnitureKind Kind = new(UpgradableObjectType.OperatingRoom)
    {
        Size = (3, 1.7),
        Model = ThreeLooks.Of(Cheap, Decent, Splendid),
    };

    /// <summary>
    /// The sheet is slightly deeper than the table and starts below its top, so it seems to hang
    /// over the edges. It ends at 0.87, just under the flat cross at 0.88.
    /// </summary>
    private static void Cheap(MeshBuilder mesh) => mesh
        .Table(Pine, Wood, (2.2, 0.85, 0.95))
        .Box(White, (0.1, 0.6, 0), (1.4, 0.27, 1), bevel: 0.02)
        .Add(emblem => emblem.Cross(Green, default, 0.5), (0.1, 0.88, 0), pitch: -90)
        .Pipe(Iron, 0.035, (1.3, 0, -0.4), (1.3, 1.9, -0.4), (0.7, 1.95, -0.1))
        .Cone(Paint.Lit(Lamp, 0.6), (0.7, 1.72, -0.1), 0.26, 0.24, 0.06)
        .Bucket(Steel, Water, (-1.25, 0, 0.5));

    /// <summary>
    /// The lamp is stacked by height: the disc ends at 1.92 + 0.07 = 1.99, where the dome starts,
    /// and the dome's top meets the arm at 2.25.
    /// </summary>
    private static void Decent(MeshBuilder mesh) => mesh
        .Couch(Teal)
        .Pipe(Steel, 0.06, (1.35, 0, -0.6), (1.35, 2.1, -0.6), (0.5, 2.25, -0.2))
        .Cylinder(Paint.Lit(Lamp), (0.5, 1.92, -0.2), 0.46, 0.07)
        .Dome(White, (0.5, 1.99, -0.2), (0.48, 0.26, 0.48))
        .Add(Instruments, (-1.2, 0, 0.6));

    /// <summary>
    /// Rolling the rings by 90 degrees stands them up around the couch, and turns the lit ring's
    /// 0.2 of height into an offset along it.
    /// </summary>
    private static void Splendid(MeshBuilder mesh) => mesh
        .Slab(Paint.Lit(Screen, 0.6), default, (2.6, 0.05, 1.3), 0.4)
        .Couch(Navy)
        .Add(
            scanner => scanner.Torus(White, default, 0.78, 0.26, 12).Torus(Paint.Lit(Screen), (0, 0.2, 0), 0.68, 0.08, 12),
            (0.95, 1.1, 0), roll: 90)
        .Box(Teal, (0.95, 0, 0), (0.7, 0.45, 1.6))
        .Add(Instruments, (-1.2, 0, 0.6))
        .Cylinder(Steel, (-1.25, 0, -0.6), 0.05, 1.2)
        .Monitor(White, Green, (-1.25, 1.15, -0.6));

    private static MeshBuilder Couch(this MeshBuilder mesh, Color pad) => mesh
        .Taper(Steel, default, (1.2, 0.72, 0.7), (0.5, 0.35))
        .Slab(Chrome, (0, 0.72, 0), (2.25, 0.08, 0.9))
        .Row(3, (0.72, 0, 0), _ => mesh.Box(pad, (0, 0.8, 0), (0.69, 0.12, 0.8), bevel: 0.04));

    /// <summary>
    /// Cloth and tools rise in steps of 0.01 above the 0.8 top so that the flat tiles don't
    /// coincide.
    /// </summary>
    private static void Instruments(MeshBuilder mesh) => mesh
        .Table(Chrome, Steel, (0.6, 0.8, 0.45))
        .Tile(Mint, (0, 0.81, 0), 0.48, 0.34)
        .Row(3, (0.13, 0, 0), _ => mesh.Tile(Iron, (0, 0.82, 0), 0.04, 0.26));
}
