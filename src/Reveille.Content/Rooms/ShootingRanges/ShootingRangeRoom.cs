/*
 * Builds an 18 by 16 yard with four weapon lanes side by side and an earth bank across the north
 * end. Kind hands two callbacks to the room system: Furnish places the lanes and blocks floor, and
 * Dress draws the fixed scenery. The two share no state, only coordinates, so a lane or crate
 * moved in one has to be moved in the other.
 */
using static Reveille.Content.Art.Palette;

namespace Reveille.Content.Rooms.ShootingRanges;

/// <summary>The soldiers' range: four lanes that fire north into an earth bank.</summary>
public static class ShootingRangeRoom
{
    /// <summary>
    /// Distance between lane centres, used by the furniture and the scenery alike; four lanes take
    /// up 16.4 of the 18 units of width.
    /// </summary>
    private const double LaneStep = 4.1;

    public static readonly RoomKind Kind = new("ShootingRange", BuildingType.Tiers)
    {
        Size = (18, 16),
        Shell = Shell.Yard,
        Floor = Sand,
        Trim = Wood,
        Dressing = Dress,
        Furnish = Furnish,
    };

    private static void Furnish(RoomBuilder room)
    {
        FurnitureKind[] lanes = [FiringLane.Handgun, FiringLane.Smg, FiringLane.Shotgun, FiringLane.Rifle];
        foreach (var (index, lane) in lanes.Index())
        {
            // Subtracting 1.5 centres four lanes on x = 0, at -6.15, -2.05, 2.05 and 6.15; a fifth
            // lane would need 2 instead. Only the handgun lane is marked as included.
            room.Place(lane, (index - 1.5) * LaneStep, -2.4, isIncluded: index == 0);
        }

        // Nobody crosses the firing line.
        room.Block(0, -3.3, 18, 9.4);
        // This block and the next match the crates and the barrel with its extinguisher, which
        // Dress only draws.
        room.Block(8.3, 7.1, 1.2, 1.6);
        room.Block(-8.5, 7.1, 0.8, 1.4);
    }

    /// <summary>
    /// Rows are centred, so four targets fall on the lane centres, while five posts at the same
    /// step fall on the lane edges, -8.2 to 8.2. A target carries lane + 1 marks, one to four.
    /// </summary>
    private static void Dress(MeshBuilder mesh) => mesh
        .Tile(Concrete, (0, 0.008, 4.3), 18, 7.4)
        .HazardBand(0, 2.75, 18)
        .Taper(Earth, (0, 0, -7.1), (18, 2, 1.8), (17.2, 0.7), (0, -0.4))
        .Slab(Grass, (0, 1.97, -7.5), (17.3, 0.1, 0.8), 0.2)
        .Row(3, (0, 0.36, -0.04), log => mesh.Rod(Wood.Shade(1 - (log * 0.06f)), (-8.8, 0.54, -6.2), (8.8, 0.54, -6.2), 0.2, 6))
        .Row(5, (LaneStep, 0, 0), _ => mesh.Cylinder(Walnut, (0, 0, -5.95), 0.16, 1.35, 6))
        .Row(3, (LaneStep, 0, 0), bush => mesh
            .Ball(Leaf, (-0.3, 2.2, -7.5), (0.6, 0.45 + (bush * 0.06), 0.5), 6)
            .Ball(Fir, (0.45, 2.15, -7.4), 0.36, 5))
        .Row(3, (LaneStep, 0, 0), _ => mesh.Row(5, (0, 0, 0.9), _ => mesh.Tile(White, (0, 0.02, 5.3), 0.08, 0.5)))
        .Row(4, (LaneStep, 0, 0), lane => mesh
            .Box(White, (0, 2, -7.3), (0.9, 0.8, 0.08))
            .Row(lane + 1, (0.18, 0, 0), _ => mesh.Panel(Navy, (0, 2.4, -7.25), 0.1, 0.5)))
        .MirrorX(() => mesh.Add(SandbagWall, (8.55, 0, -2.6), yaw: 90, scale: 1.15))
        .Flag(Red, (-8.2, 2, -7.5))
        .Flag(Red, (7.7, 2, -7.5))
        .Crate(Olive, (8.3, 0, 7.1), (1.5, 0.6, 0.9), yaw: 90)
        .Crate(OliveDark, (8.3, 0.6, 7.2), (1.1, 0.45, 0.7), yaw: 80)
        .Barrel(Olive, (-8.4, 0, 7.3))
        .Extinguisher((-8.5, 0, 6.5))
        .Box(Wood, (-8.5, 0, 1.6), (0.1, 1.6, 0.1))
        .DangerSign((-8.5, 1.6, 1.66));

    private static void SandbagWall(MeshBuilder mesh) => mesh.Parapet(Palette.Canvas, default, 8, 3, bagLength: 0.8);
}
