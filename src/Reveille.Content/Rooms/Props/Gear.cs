/*
 * Draws pieces of uniform and equipment from lathed profiles, extruded outlines and rods, for
 * furniture models to place. Hats, boots, rifles and bags are placed by the point they stand on
 * and build upward, while shirts and vests are placed by the collar and reach down from it. A
 * caller therefore passes the top of a shelf for the first group and a height near the rail for
 * the second.
 */
using static Reveille.Content.Art.Palette;

namespace Reveille.Content.Rooms.Props;

/// <summary>A soldier's kit, as it hangs on racks and stands on shelves.</summary>
internal static class Gear
{
    /// <summary>
    /// The profile pairs are radius and height, from the rim upward, so the helmet is widest where
    /// it touches the shelf.
    /// </summary>
    public static MeshBuilder Helmet(this MeshBuilder mesh, Color color, Triple at) =>
        mesh.Lathe(color, at, [(0.28, 0), (0.23, 0.05), (0.2, 0.19), (0.09, 0.28)], 7);

    /// <summary>
    /// The black band has a radius of 0.185 against the crown's 0.18 at the same height, which
    /// keeps it showing outside the felt.
    /// </summary>
    public static MeshBuilder CampaignHat(this MeshBuilder mesh, Color color, Triple at) => mesh
        .Lathe(color, at, [(0.33, 0), (0.33, 0.03), (0.18, 0.04), (0.13, 0.22), (0, 0.27)], 8)
        .Cylinder(Black, (at.X, at.Y + 0.04, at.Z), 0.185, 0.05, 8);

    /// <summary>
    /// The outline is a side view with the toe at +X, and the yaw of -90 turns the toe to +Z. The
    /// row steps outside that turn, so the boots stand side by side: 0.16 wide at steps of 0.2,
    /// they leave a gap of 0.04.
    /// </summary>
    public static MeshBuilder Boots(this MeshBuilder mesh, Color color, Triple at) =>
        mesh.Row(2, (0.2, 0, 0), _ => mesh.Add(
            boot => boot.Extrude(
                color, default, [(-0.17, 0), (0.21, 0), (0.2, 0.12), (0.02, 0.17), (0.02, 0.34), (-0.17, 0.34)], 0.16),
            at, yaw: -90));

    /// <summary>A shirt hanging from <paramref name="collar"/>.</summary>
    public static MeshBuilder Shirt(this MeshBuilder mesh, Color color, Triple collar, double yaw = 0) => mesh.Add(
        shirt => shirt.Extrude(
            color,
            default,
            [(0, 0), (0.27, -0.05), (0.42, -0.33), (0.25, -0.38), (0.25, -0.8), (-0.25, -0.8), (-0.25, -0.38),
                (-0.42, -0.33), (-0.27, -0.05)],
            0.1),
        collar, yaw);

    /// <summary>A sleeveless vest with two bands across it, hanging from <paramref name="collar"/>.</summary>
    public static MeshBuilder Vest(this MeshBuilder mesh, Color color, Paint bands, Triple collar) => mesh
        .Extrude(
            color,
            collar,
            [(0, -0.2), (0.12, 0), (0.24, 0), (0.32, -0.35), (0.3, -0.78), (-0.3, -0.78), (-0.32, -0.35),
                (-0.24, 0), (-0.12, 0)],
            0.14)
        .Grille(bands, (collar.X, collar.Y - 0.53, collar.Z + 0.08), 0.58, 0.36, 2);

    /// <summary>A rifle standing on its butt, seen from the side.</summary>
    public static MeshBuilder Rifle(this MeshBuilder mesh, Color stock, Triple at) => mesh
        .Extrude(stock, at, [(-0.05, 0), (0.13, 0), (0.05, 0.36), (0.05, 0.95), (-0.05, 0.95)], 0.07)
        .Box(Black, (at.X + 0.06, at.Y + 0.52, at.Z), (0.24, 0.12, 0.08))
        .Box(Black, (at.X - 0.02, at.Y + 0.95, at.Z), (0.05, 0.35, 0.05));

    /// <summary>
    /// The bag's axis is 0.2 up but its radius is 0.22, so it sinks slightly into the floor and
    /// seems to rest there. The straps use 0.235 to stay outside the bag.
    /// </summary>
    public static MeshBuilder KitBag(this MeshBuilder mesh, Color color, Triple at) => mesh
        .Rod(color, (at.X - 0.4, at.Y + 0.2, at.Z), (at.X + 0.4, at.Y + 0.2, at.Z), 0.22)
        .Row(2, (0.4, 0, 0), _ => mesh.Rod(Leather, (at.X - 0.04, at.Y + 0.2, at.Z), (at.X + 0.04, at.Y + 0.2, at.Z), 0.235));
}
