/*
 * Describes the detergent stock by a size and three looks, with no rig and no offer of its own.
 * Each look is a method that draws into the builder it is given, mostly with the packets and
 * bottles of Clutter.
 */
using static Reveille.Content.Art.Palette;

namespace Reveille.Content.Rooms.Laundries;

/// <summary>The laundry's stock of soap.</summary>
internal static class Detergent
{
    public static readonly FurnitureKind Kind = new(UpgradableObjectType.Detergent)
    {
        Size = (1.7, 0.7),
        Model = ThreeLooks.Of(Cheap, Decent, Splendid),
    };

    private static void Cheap(MeshBuilder mesh) => mesh
        .Sack(White, (-0.45, 0, 0))
        .Crate(Pine, (0.35, 0, 0), (0.8, 0.55, 0.6))
        .Packets((0.35, 0.55, 0), 2, 1);

    private static void Decent(MeshBuilder mesh) => mesh.Shelves(Steel, White, (1.6, 1.5, 0.6), 3, board =>
    {
        // The board number doubles as the packets' shade, so the row on board 2 starts at yellow,
        // where shade 0 would start at red.
        if (board == 1)
        {
            mesh.Bottles((0, 0, 0.12), 5, 1);
        }
        else
        {
            mesh.Packets((0, 0, 0.1), 4, board);
        }
    });

    private static void Splendid(MeshBuilder mesh) => mesh
        .Counter(Navy, Chrome, Gold, 1.75, 0.7)
        .Row(3, (0.55, 0, 0), index => mesh
            .Cylinder(Paint.Lit(index switch { 0 => Pink, 1 => Mint, _ => Sky }, 0.6), (0, 1, -0.03), 0.23, 0.85)
            .Dome(Gold, (0, 1.85, -0.03), (0.25, 0.18, 0.25))
            .Box(Gold, (0, 1.12, 0.24), (0.08, 0.12, 0.14)));
}
