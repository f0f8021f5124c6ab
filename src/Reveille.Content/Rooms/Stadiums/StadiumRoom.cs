/*
 * Lays out a 36 by 22 yard with the track and its infield stations to the west, the basketball
 * court to the east and the stand along the north side. Kind passes Furnish and Dress to the room
 * system: the first places furniture and blocks floor, the second draws the fixed scenery. No
 * state passes between them, but they rely on matching positions, above all the track's centre.
 */
using static Reveille.Content.Art.Palette;

namespace Reveille.Content.Rooms.Stadiums;

/// <summary>The soldiers' sports ground: a track round the exercise stations, a stand, and a basketball court.</summary>
public static class StadiumRoom
{
    /// <summary>
    /// Centre of the track, shared by the furniture, the stations' x positions and the worn trail.
    /// The track reaches 12.6 either way, from -17.4 to 7.8, which leaves little room before the
    /// yard's west edge at -18.
    /// </summary>
    private const double TrackX = -4.8;
    private const double TrackZ = 1.4;

    public static readonly RoomKind Kind = new("Stadium", BuildingType.Stadium)
    {
        Size = (36, 22),
        Shell = Shell.Yard,
        Floor = Leaf,
        Trim = Concrete,
        Dressing = Dress,
        Furnish = Furnish,
    };

    private static void Furnish(RoomBuilder room)
    {
        // The four stations have to fit inside the track's inner edge, 5.55 either side of TrackZ
        // on the straights. Their z values are literals and do not follow a change to TrackZ.
        // These bars and the stand are the pieces marked as included.
        room.Place(PullUpBars.Kind, TrackX - 3.3, 4.2, isIncluded: true);
        room.Place(TyreObstacle.Kind, TrackX - 3.9, -1.1);
        room.Place(PullUpBars.Kind, TrackX + 3.3, 4.2);
        room.Place(BarbedWire.Kind, TrackX + 3.9, -1.1);
        room.Place(RunningTrack.Kind, TrackX, TrackZ);
        room.Place(BasketballCourt.Kind, 13.1, 1.4);
        room.Place(Bleachers.Kind, TrackX, -9.9, isIncluded: true);
        // The two blocks cover what Dress merely draws: first the scoreboard, podium and flags,
        // then the water table.
        room.Block(13, -9.6, 8.4, 1.4);
        room.Block(-16.2, 9.9, 2.6, 1.2);
    }

    /// <summary>
    /// Stripes 2 wide at a step of 4 alternate with plain grass, and the shift of -1 starts the
    /// first at the west edge, -18. Flat layers are stacked by height: stripes at 0.006, trail at
    /// 0.012, concrete at 0.014. The trail is also lower and narrower than the track's surface at
    /// 0.025, which therefore covers it.
    /// </summary>
    private static void Dress(MeshBuilder mesh) => mesh
        .Row(9, (4, 0, 0), _ => mesh.Tile(Leaf.Shade(1.07f), (-1, 0.006, 0), 2, 22))
        .Tile(Concrete, (0, 0.014, -9.4), 36, 3.2)
        .Add(RunningTrack.Trail, (TrackX, 0, TrackZ))
        .Add(Scoreboard, (13, 0, -10))
        .Add(Podium, (13, 0, -9), scale: 0.9)
        .Flag(Red, (9.4, 0, -9.6))
        .Flag(Blue, (16.4, 0, -9.6))
        .MirrorX(() => mesh.Add(Floodlight, (17.5, 0, -10.5), yaw: -35))
        .Add(WaterTable, (-16.2, 0, 9.9))
        .Row(4, (0.9, 0, -0.25), _ => mesh.TrafficCone((5.6, 0, 9.9)));

    /// <summary>
    /// Digits are built from panels. Where digit equals team, a narrow lit bar reads as 1;
    /// otherwise a black panel over a wide lit one leaves a 0. One board therefore shows 10 and the
    /// other 01.
    /// </summary>
    private static void Scoreboard(MeshBuilder mesh) => mesh
        .MirrorX(() => mesh.Box(Iron, (1.7, 0, 0), (0.2, 2, 0.2)))
        .Box(Navy, (0, 1.7, 0), (4.4, 2, 0.3))
        .Box(Gold, (0, 3.7, 0), (4.6, 0.12, 0.4))
        .Chevrons(Gold, (0, 2.7, 0.16), 0.7)
        .Row(2, (2.6, 0, 0), team => mesh
            .Panel(team == 0 ? Red : Sky, (0, 3.35, 0.16), 1.3, 0.2)
            .Panel(Black, (0, 2.5, 0.16), 1.3, 1.1)
            .Row(2, (0.55, 0, 0), digit => mesh
                .Panel(Paint.Lit(Lamp), (0, 2.5, 0.17), digit == team ? 0.12 : 0.4, 0.8)
                .Panel(digit == team ? Paint.Lit(Lamp) : Black, (0, 2.5, 0.18), digit == team ? 0.12 : 0.18, 0.56)));

    /// <summary>
    /// The lamps are drawn inside the same Add as their housing, so the 15 degree pitch tilts them
    /// together.
    /// </summary>
    private static void Floodlight(MeshBuilder mesh) => mesh
        .Box(Stone, default, (0.6, 0.3, 0.6))
        .Cone(Steel, default, 0.15, 5.6, 0.09)
        .Add(
            head => head.Box(Iron, default, (1.9, 1.2, 0.2)).Row(3, (0.58, 0, 0), _ => head.Row(2, (0, 0.55, 0), _ =>
                head.Dial(Paint.Lit(Lamp), (0, 0.6, 0.11), 0.24, 8))),
            (0, 5.3, 0.1),
            pitch: 15);

    /// <summary>
    /// The trophy's 0.75 is the height of the middle, gold step, so the two have to change
    /// together.
    /// </summary>
    private static void Podium(MeshBuilder mesh) => mesh
        .Row(3, (0.9, 0, 0), step =>
        {
            var (height, medal) = step switch { 0 => (0.5, Steel), 1 => (0.75, Gold), _ => (0.32, Copper) };
            mesh.Box(White, default, (0.9, height, 0.8)).Dial(medal, (0, height / 2, 0.41), 0.12);
        })
        .Trophy((0, 0.75, 0));

    /// <summary>
    /// The orange drum stands at 0.9 and is 0.65 tall, which is why its lid starts at 1.55.
    /// </summary>
    private static void WaterTable(MeshBuilder mesh) => mesh
        .Table(Pine, Iron, (2.4, Joinery.TableHeight, 1))
        .Cylinder(Orange, (-0.7, 0.9, 0), 0.32, 0.65, bevel: 0.04)
        .Cylinder(White, (-0.7, 1.55, 0), 0.34, 0.1)
        .Row(3, (0.25, 0, 0), _ => mesh.Bottle(Sky, (0.1, 0.9, 0.15)))
        .Towels(White, (0.8, 0.9, 0));
}
