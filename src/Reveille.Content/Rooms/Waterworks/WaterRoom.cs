/*
 * Lays out a room with four pumps on one side, three tanks on the other and a water main between
 * them. Furnish places the machines, and Dress draws the main and a branch towards each machine.
 * Their spacings are written out in both methods and must be changed together.
 */
using static Reveille.Content.Art.Palette;

namespace Reveille.Content.Rooms.Waterworks;

/// <summary>A row of pumps that feed a row of tanks through one main.</summary>
public static class WaterRoom
{
    public static readonly RoomKind Kind = new("WaterRoom", BuildingType.WaterRoom)
    {
        Size = (10, 8),
        Floor = Stone.Shade(1.12f),
        Trim = Sky,
        IsGenerator = true,
        Dressing = Dress,
        Furnish = Furnish,
    };

    private static void Furnish(RoomBuilder room)
    {
        // From -3.6 in steps of 2.4 the last pump stands at 3.6, so the row is centred in the
        // room.
        room.PlaceRow(WaterPump.Kind, 4, (-3.6, 1.3), (2.4, 0), hasOneIncluded: true);
        room.PlaceRow(WaterTank.Kind, 3, (-3.2, -2.6), (3.2, 0));
    }

    private static void Dress(MeshBuilder mesh) => mesh
        .Tile(Iron, (0, 0.012, -0.45), 10, 1)
        .Row(32, (0.3, 0, 0), _ => mesh.Tile(Paint.Lit(Water, 0.3), (0, 0.022, -0.45), 0.16, 0.8))
        .Pipe(Blue, 0.16, (-4.7, 0, -0.45), (-4.7, 0.35, -0.45), (4.75, 0.35, -0.45), (4.75, 2.2, -0.45), (5, 2.2, -0.45))
        .Row(4, (2.4, 0, 0), _ => mesh
            .Pipe(Blue, 0.11, (0, 0.35, -0.45), (0, 0.35, 0.45), (0, 0, 0.45))
            .Rod(Navy, (-0.2, 0.35, -0.45), (0.2, 0.35, -0.45), 0.21))
        .Row(3, (3.2, 0, 0), _ => mesh.Pipe(Blue, 0.11, (0, 0.35, -0.45), (0, 0.35, -1.35), (0, 0, -1.35)))
        .Add(riser => riser.HandWheel(Red, (0, 1.1, 0.3), 0.26).Gauge((0, 1.75, 0.18), 0.18), (4.75, 0, -0.45), yaw: -90)
        .Drain(-2.4, 3)
        .Puddle(Sky, -1.6, 2.8)
        .Mop((-4.5, 0, 3.5))
        .Barrel(Blue, (4.4, 0, 3.4))
        .Bucket(Steel, Water, (3.6, 0, 3.5));
}
