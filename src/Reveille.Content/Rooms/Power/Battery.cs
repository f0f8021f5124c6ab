/*
 * Describes the battery by a size and three looks, with no rig. Cheap and Decent are built from
 * Cells, which draws a pair side by side; Splendid draws two tall cabinets of its own.
 */
using static Reveille.Content.Art.Palette;

namespace Reveille.Content.Rooms.Power;

/// <summary>Stores what the generators make.</summary>
internal static class Battery
{
    public static readonly FurnitureKind Kind = new(UpgradableObjectType.Battery)
    {
        Size = (1.6, 1),
        Model = ThreeLooks.Of(Cheap, Decent, Splendid),
    };

    /// <summary>
    /// The cells start at 0.15 because a pallet is 0.1 of runner and 0.05 of board high.
    /// </summary>
    private static void Cheap(MeshBuilder mesh) => mesh.Pallet(1.5, 0.9).Cells(Charcoal, 0.15);

    /// <summary>
    /// The callback runs for each of the two boards, so the pair from Cells becomes four, each
    /// standing at height 0 of its board.
    /// </summary>
    private static void Decent(MeshBuilder mesh) =>
        mesh.Shelves(Orange, Iron, (1.6, 1.1, 0.85), 2, _ => mesh.Cells(Blue, 0));

    private static void Splendid(MeshBuilder mesh) => mesh
        .Box(Navy, default, (1.65, 0.3, 0.95))
        .MirrorX(() => mesh
            .Box(White, (0.4, 0.3, 0), (0.72, 1.7, 0.75))
            .Cylinder(Gold, (0.4, 2, 0), 0.18, 0.16)
            .Panel(Black, (0.4, 1.15, 0.385), 0.48, 1.35)
            .Grille(Paint.Lit(Green), (0.4, 1.15, 0.395), 0.36, 1.3, 5));

    private static MeshBuilder Cells(this MeshBuilder mesh, Color color, double height) => mesh.Row(2, (0.72, 0, 0), _ => mesh
        .Box(color, (0, height, 0), (0.62, 0.5, 0.55))
        .Bolt(Yellow, (0, height + 0.24, 0.285), 0.34)
        .Cylinder(Red, (-0.17, height + 0.5, 0), 0.07, 0.1)
        .Cylinder(Chrome, (0.17, height + 0.5, 0), 0.07, 0.1));
}
