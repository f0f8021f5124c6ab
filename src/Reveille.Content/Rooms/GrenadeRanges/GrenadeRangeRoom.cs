/*
 * Lays out a yard with a row of grenade pits, one of them included. Kind hands over two callbacks:
 * Furnish places the pits and blocks ground, while Dress draws the scenery. They share only
 * LaneWidth, so a drawn prop that moves needs its block moved by hand.
 */
using static Reveille.Content.Art.Palette;

namespace Reveille.Content.Rooms.GrenadeRanges;

/// <summary>Four throwing lanes in front of an earth bank.</summary>
public static class GrenadeRangeRoom
{
    private const double LaneWidth = 4.2;

    public static readonly RoomKind Kind = new("GrenadeRange", BuildingType.Tiers)
    {
        Size = (18, 16),
        Shell = Shell.Yard,
        Floor = Khaki,
        Trim = Crimson,
        Dressing = Dress,
        Furnish = Furnish,
    };

    private static void Furnish(RoomBuilder room)
    {
        // Starts 1.5 lanes left of centre, which puts the pits at X -6.3, -2.1, 2.1 and 6.3.
        room.PlaceRow(GrenadePit.Kind, 4, (-1.5 * LaneWidth, -1), (LaneWidth, 0), hasOneIncluded: true);

        // Nobody takes a short cut across the ground where the grenades land.
        room.Block(0, -3.8, 18, 8.4);
        // Covers the crates and extinguisher drawn in Dress.
        room.Block(8.2, 6.6, 1.4, 2.4);
    }

    /// <summary>
    /// Row centres its copies, so the stakes stand at X -4.2, 0 and 4.2, midway between pits.
    /// </summary>
    private static void Dress(MeshBuilder mesh) => mesh
        .Tile(Earth, (0, 0.01, -3.7), 17.6, 8.2)
        .Taper(Earth.Shade(1.12f), (0, 0, -7.45), (17.8, 1.3, 1), (17, 0.4), (0, -0.2), bevel: 0.15)
        .HazardLine((0, 0.02, 0.4), 17.5)
        .Row(3, (LaneWidth, 0, 0), _ =>
            mesh.Row(5, (0, 0, 1.4), stake => mesh.Cylinder(stake % 2 == 0 ? Red : White, (0, 0, -3.6), 0.08, 0.5)))
        .MirrorX(() => mesh.Pennant(Red, (8.5, 0, -0.4), 3.2))
        .Row(2, (2 * LaneWidth, 0, 0), _ => mesh.Box(Wood, (0, 1.2, -7.6), (0.1, 0.8, 0.1)).DangerSign((0, 2, -7.54)))
        .Crate(Olive, (8.1, 0, 6.9), (1.2, 0.7, 1.6))
        .Crate(OliveLight, (8.1, 0.7, 6.9), (1, 0.6, 1.2), 14)
        .Extinguisher((8.4, 0, 5.6));
}
