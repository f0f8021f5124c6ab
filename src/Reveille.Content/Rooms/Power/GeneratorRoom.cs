/*
 * Describes the generator room as a RoomKind: Furnish places four generators and three batteries,
 * and Dress draws the floor plates, cables, switchboard and clutter around them. Dress sees only a
 * mesh, so it draws a plate for each of the four generator places, whichever are filled.
 */
using static Reveille.Content.Art.Palette;

namespace Reveille.Content.Rooms.Power;

/// <summary>The base's power station: generators cabled to a switchboard, and batteries along the wall.</summary>
public static class GeneratorRoom
{
    public static readonly RoomKind Kind = new("GeneratorRoom", BuildingType.GeneratorRoom)
    {
        Size = (10, 8),
        Floor = Steel,
        Trim = Orange,
        HasWindows = false,
        IsGenerator = true,
        Dressing = Dress,
        Furnish = Furnish,
    };

    private static void Furnish(RoomBuilder room)
    {
        room.PlaceRow(ElectricGenerator.Kind, 2, (-3, -2), (4, 0), hasOneIncluded: true);
        // Only the call above passes hasOneIncluded, so a single generator comes with the room.
        room.PlaceRow(ElectricGenerator.Kind, 2, (-3, 1.3), (4, 0));
        room.PlaceRow(Battery.Kind, 3, (4.35, -2.7), (0, 1.9), -90);
    }

    /// <summary>
    /// The nested rows are centred on (-1, -0.35), with steps of 4 and 3.3. That puts the plates at
    /// x -3 and 1, z -2 and 1.3, exactly where Furnish places the generators; change both together.
    /// </summary>
    private static void Dress(MeshBuilder mesh) => mesh
        .Row(2, (0, 0, 3.3), _ => mesh
            .Row(2, (4, 0, 0), _ => mesh.Tile(Iron, (-1, 0.008, -0.35), 3, 2).HazardBand(-1, 0.75, 3))
            .Rod(Black, (-2, 0.05, -0.35), (0, 0.05, -0.35), 0.06))
        .Pipe(Black, 0.06, (-1.1, 0.05, 1.3), (-1.1, 0.05, -3.85), (-1.1, 1.2, -3.85))
        .Pipe(Red, 0.06, (-0.9, 0.05, 1.3), (-0.9, 0.05, -3.85), (-0.9, 1.2, -3.85))
        .Pipe(Orange, 0.05, (-1, 2.1, -3.9), (-1, 2.5, -3.9), (4.9, 2.5, -3.9), (4.9, 2.5, 2.4), (4.9, 0, 2.4))
        .Add(Switchboard, (-1, 1.1, -3.85))
        .DangerSign((-3.4, 2, -4))
        .Chart(White, Red, (2, 1.8, -4))
        .Barrel(Red, (4.4, 0, 3.4))
        .Barrel(Yellow, (3.5, 0, 3.45))
        .Puddle(Asphalt, 2.5, 3.1)
        .Extinguisher((-4.6, 0, 3.5))
        .TrafficCone((-3.8, 0, 3.4));

    private static void Switchboard(MeshBuilder mesh) => mesh
        .Box(Iron, default, (1.8, 1.15, 0.3))
        .Row(3, (0.5, 0, 0), _ => mesh.Gauge((0, 0.8, 0.16), 0.18).Box(Red, (0, 0.12, 0.18), (0.1, 0.22, 0.1)))
        .PilotLights((0, 0.48, 0.16), 0.5);
}
