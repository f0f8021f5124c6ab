using static Reveille.Content.Art.Palette;

namespace Reveille.Content.Rooms.Props;

/// <summary>What stands about on the floor of a room. Each stands on <c>at</c>.</summary>
internal static class FloorProps
{
    public static MeshBuilder Crate(this MeshBuilder mesh, Color color, Triple at, Triple size, double yaw = 0) => mesh.Add(
        crate => crate
            .Box(color, default, (size.X - 0.05, size.Y - 0.03, size.Z - 0.05), bevel: 0)
            .MirrorX(() => crate.Box(color.Shade(0.76f), ((size.X / 2) - 0.12, 0, 0), (0.12, size.Y, size.Z)))
            .Box(color.Shade(0.86f), (0, size.Y * 0.48, 0), (size.X - 0.03, 0.04, size.Z - 0.03)),
        at, yaw);

    /// <summary>A cube of a shipping crate with a brace across each side, to be stacked out of doors.</summary>
    public static MeshBuilder BracedCrate(this MeshBuilder mesh, Color wood, Triple at, double yaw, double scale = 1) => mesh.Add(
        crate => crate
            .Box(wood, default, (1.14, 1.16, 1.14), bevel: 0)
            .Corners(() => crate.Box(wood.Shade(0.8f), (0.53, 0, 0.53), (0.16, 1.2, 0.16), bevel: 0))
            .Ring(4, _ => crate
                .Panel(wood.Shade(0.8f), (0, 1.08, 0.58), 1, 0.16)
                .Add(brace => brace.Panel(wood.Shade(0.86f), default, 1.35, 0.14), (0, 0.55, 0.58), roll: 45)),
        at, yaw, scale: scale);

    public static MeshBuilder Carton(this MeshBuilder mesh, Triple at, double size = 0.6, double yaw = 0) => mesh.Add(
        carton => carton
            .Box(Cardboard, default, (1, 0.75, 0.85), bevel: 0)
            .Tile(Cream, (0, 0.77, 0), 0.2, 0.85)
            .Panel(White, (0.2, 0.3, 0.44), 0.35, 0.22),
        at, yaw, scale: size);

    public static MeshBuilder Barrel(this MeshBuilder mesh, Color color, Triple at) => mesh
        .Cylinder(color, at, 0.4, 1.1, 10, bevel: 0.03)
        .Row(2, (0, 0.38, 0), _ => mesh.Cylinder(color.Shade(0.75f), (at.X, at.Y + 0.52, at.Z), 0.425, 0.06, 10))
        .Disc(Charcoal, (at.X + 0.17, at.Y + 1.11, at.Z + 0.08), 0.07, 6);

    public static MeshBuilder Sack(this MeshBuilder mesh, Color color, Triple at) =>
        mesh.Lathe(color, at, [(0.27, 0), (0.36, 0.2), (0.3, 0.55), (0.08, 0.7), (0.17, 0.84)], 7);

    public static MeshBuilder Bucket(this MeshBuilder mesh, Color color, Color contents, Triple at) => mesh
        .Lathe(color, at, [(0.19, 0), (0.26, 0.4), (0.22, 0.4), (0.21, 0.3)])
        .Disc(contents, (at.X, at.Y + 0.32, at.Z), 0.21, 8);

    public static MeshBuilder Mop(this MeshBuilder mesh, Triple at) => mesh
        .Bucket(Yellow, Water, at)
        .Rod(Wood, (at.X, 0.3, at.Z), (at.X + 0.15, 1.6, at.Z - 0.2), 0.035);

    public static MeshBuilder Bin(this MeshBuilder mesh, Color color, Triple at) => mesh
        .Cone(color, at, 0.26, 0.7, 0.32)
        .Lathe(color.Shade(0.8f), (at.X, 0.7, at.Z), [(0.34, 0), (0.3, 0.09), (0.06, 0.13), (0.06, 0.2)]);

    public static MeshBuilder Plant(this MeshBuilder mesh, Color pot, Triple at, double scale = 1) => mesh.Add(
        plant => plant
            .Cone(pot, default, 0.22, 0.48, 0.32)
            .Disc(Walnut, (0, 0.49, 0), 0.26, 8)
            .Ring(5, leaf => plant.Add(Frond, (0, 0.45, 0.04), pitch: 30 + (leaf % 2 * 14)))
            .Ring(3, _ => plant.Add(Frond, (0, 0.55, 0), yaw: 30, pitch: 12, scale: 1.15)),
        at, scale: scale);

    public static MeshBuilder Extinguisher(this MeshBuilder mesh, Triple at) => mesh
        .Lathe(Red, at, [(0.15, 0), (0.15, 0.55), (0.05, 0.68)], 6)
        .Box(Charcoal, (at.X + 0.04, at.Y + 0.68, at.Z), (0.22, 0.08, 0.07))
        .Panel(White, (at.X, at.Y + 0.32, at.Z + 0.14), 0.14, 0.18);

    public static MeshBuilder Pallet(this MeshBuilder mesh, double width, double depth) => mesh
        .Row(3, (0, 0, (depth - 0.14) / 2), _ => mesh.Box(Wood, default, (width, 0.1, 0.14)))
        .Row(4, ((width - 0.26) / 3, 0, 0), _ => mesh.Box(Pine, (0, 0.1, 0), (0.26, 0.05, depth)));

    public static MeshBuilder TrafficCone(this MeshBuilder mesh, Triple at) => mesh
        .Box(Orange, at, (0.46, 0.05, 0.46))
        .Cone(Orange, at, 0.19, 0.65, 0.04)
        .Cone(White, (at.X, at.Y + 0.28, at.Z), 0.135, 0.14, 0.103);

    public static MeshBuilder Flag(this MeshBuilder mesh, Color cloth, Triple at) => mesh.Add(
        flag => flag
            .Lathe(Gold, default, [(0.24, 0), (0.04, 0.14), (0.035, 2.5), (0.09, 2.58), (0, 2.72)], 6)
            .Extrude(cloth, (0.03, 1.55, 0), [(0, 0), (0.8, -0.12), (0.62, 0.35), (0.8, 0.75), (0, 0.88)], 0.04)
            .Chevrons(Gold, (0.33, 1.95, 0.03), 0.4),
        at);

    private static void Frond(MeshBuilder mesh) => mesh.Lathe(Leaf, default, [(0.02, 0), (0.17, 0.5), (0, 0.95)], 3);
}
