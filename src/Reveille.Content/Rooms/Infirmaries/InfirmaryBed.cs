/*
 * Models a sickbed in three looks, which Kind bundles through ThreeLooks. Decent and Splendid
 * build on the same Bedding and Drip helpers, which return the builder so that they fit into a
 * chain. Coordinates are local to the bed, with the drip on the +X side and the heart monitor on
 * the -X side.
 */
using static Reveille.Content.Art.Palette;

namespace Reveille.Content.Rooms.Infirmaries;

/// <summary>A sickbed, with its head towards -Z and a place for a drip beside it.</summary>
internal static class InfirmaryBed
{
    public static readonly FurnitureKind Kind = new(UpgradableObjectType.InfirmaryBed)
    {
        Size = (1.8, 2.5),
        Model = ThreeLooks.Of(Cheap, Decent, Splendid),
    };

    /// <summary>
    /// The emblem is drawn upright and pitched by -90 to lie flat, so the cross's 0.01 of depth
    /// becomes height above the dial.
    /// </summary>
    private static void Cheap(MeshBuilder mesh) => mesh
        .Legs(Wood, (1, 0.45, 1.7))
        .MirrorX(() => mesh.Rod(Wood, (0.48, 0.47, -1.22), (0.48, 0.47, 1.22), 0.05))
        .Box(Olive, (0, 0.45, 0), (0.95, 0.06, 2))
        .Box(Palette.Canvas, (0, 0.5, -0.7), (0.6, 0.12, 0.35), bevel: 0.05)
        .Add(emblem => emblem.Dial(White, default, 0.32).Cross(Green, (0, 0, 0.01), 0.42), (0, 0.52, 0.25), pitch: -90);

    private static void Decent(MeshBuilder mesh) => mesh
        .MirrorZ(() => mesh.Pipe(Chrome, 0.05, (-0.55, 0, 1.17), (-0.55, 1, 1.17), (0.55, 1, 1.17), (0.55, 0, 1.17)))
        .Bedding(Yellow)
        .Box(Cardboard, (0, 0.6, 1.22), (0.32, 0.4, 0.03))
        .Drip();

    /// <summary>
    /// The steel base is 0.42 high because Bedding starts its mattress at that height.
    /// </summary>
    private static void Splendid(MeshBuilder mesh) => mesh
        .Box(Steel, default, (0.8, 0.42, 1.7))
        .MirrorZ(() => mesh.Box(Teal, (0, 0.35, 1.18), (1.2, 0.72, 0.12)))
        .MirrorX(() => mesh.Box(Chrome, (0.6, 0.62, -0.2), (0.05, 0.25, 1)))
        .Bedding(Blue)
        .Cross(White, (0, 0.72, 1.25), 0.4)
        .Drip()
        .Add(HeartMonitor, (-0.72, 0, -1.03));

    private static void HeartMonitor(MeshBuilder mesh) => mesh
        .Cylinder(Steel, default, 0.04, 1.3)
        .Frame(White, Black, (0, 1.5, 0), 0.7, 0.55)
        .Add(
            trace => trace.Pipe(Paint.Lit(Green), 0.02, (-0.3, 0, 0), (-0.1, 0, 0), (0, 0.16, 0), (0.1, -0.1, 0), (0.3, 0, 0)),
            (0, 1.48, 0.08));

    /// <summary>
    /// The mattress ends at 0.42 + 0.25 = 0.67, where the pillow rests. The blanket is 0.06 wider
    /// than the mattress, so it shows at both sides, and it stops short of the pillow.
    /// </summary>
    private static MeshBuilder Bedding(this MeshBuilder mesh, Color blanket) => mesh
        .Box(White, (0, 0.42, 0), (1.1, 0.25, 2.25), bevel: 0.06)
        .Box(White, (0, 0.67, -0.82), (0.75, 0.15, 0.42), bevel: 0.06)
        .Box(blanket, (0, 0.45, 0.36), (1.16, 0.26, 1.5), bevel: 0.06);

    /// <summary>
    /// The bag's top, at 1.8, hangs just under the arm at 1.82.
    /// </summary>
    private static MeshBuilder Drip(this MeshBuilder mesh) => mesh
        .Lathe(Steel, (0.8, 0, -0.95), [(0.2, 0), (0.03, 0.08), (0.03, 1.85)], 5)
        .Box(Steel, (0.72, 1.82, -0.95), (0.3, 0.04, 0.04))
        .Box(Red, (0.62, 1.48, -0.95), (0.2, 0.32, 0.08));
}
