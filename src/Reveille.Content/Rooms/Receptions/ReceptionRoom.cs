/*
 * Describes the reception room: its shell, the furniture and places that characters use, and the
 * fixed decoration. Kind ties these together by holding Furnish and Dress as callbacks. Both work
 * from the same station, rope and queue data, which keeps the drawn ropes and floor marks in line
 * with the blocked strips and the real queue. Z grows southward, so places beyond z = 6 are out on
 * the forecourt.
 */
using static Reveille.Content.Art.Palette;

namespace Reveille.Content.Rooms.Receptions;

/// <summary>Recruits queue from the forecourt in, sign on at a desk, and leave in uniform by a side door.</summary>
public static class ReceptionRoom
{
    /// <summary>
    /// At steps of 1.2, the first 18 steps cover 21.6, which ends on the corner at (-0.3, 4.5). The
    /// next leg heads out of the door, so marks stop here.
    /// </summary>
    private const int PlacesIndoors = 19;
    private const double RopeLine = 1.35;
    private const double RopeLength = 4.8;
    /// <summary>
    /// Desks and racks share these X positions, 3.2 apart around -0.3. The order matters: the first
    /// entry is the one placed as included.
    /// </summary>
    private static readonly double[] Stations = [-1.9, 1.3, -5.1, 4.5];
    /// <summary>
    /// With the length of 4.8, the ropes leave a gap from -1.6 to 1, centred on the head of the
    /// queue at -0.3.
    /// </summary>
    private static readonly double[] Ropes = [-4, 3.4];

    public static readonly RoomKind Kind = new("Reception", BuildingType.Reception)
    {
        Size = (16, 12),
        Floor = Khaki.Shade(1.12f),
        Trim = Blue,
        Doors = [new(Compass.South, Width: 3), new(Compass.West, -3.6), new(Compass.East, -3.6)],
        HasWindows = false,
        Dressing = Dress,
        Furnish = Furnish,
    };

    /// <summary>
    /// Each leg but the last is a whole multiple of 1.2, so a place falls on each corner. Keep that
    /// when moving a corner, or the spacing at the turns will look uneven.
    /// </summary>
    private static Spot[] Line(int count) => Spot.Queue(
        count, 1.2, (-0.3, 2.1), (-6.3, 2.1), (-6.3, 3.3), (3.3, 3.3), (3.3, 4.5), (-0.3, 4.5), (-0.3, 8.1), (-9.9, 8.1),
        (-9.9, 9.3), (10.5, 9.3), (10.5, 10.5), (-9.9, 10.5), (-9.9, 11.7), (0, 11.7));

    private static void Furnish(RoomBuilder room)
    {
        Array.ForEach(Stations, x => room.Place(RecruitingDesk.Kind, x, -1, isIncluded: x == Stations[0]));
        Array.ForEach(Stations, x => room.Place(GearRack.Kind, x, -5.5, isIncluded: x == Stations[0]));
        room.Place(WaitingArea.Kind, 7.4, 3.6, -90);
        room.Place(Files.Kind, 6.9, -5.6);
        // Blocks the strip that Dress draws the rope on.
        Array.ForEach(Ropes, x => room.Block(x, RopeLine, RopeLength, 0.1));

        // The line is as long as the number of soldiers, so it may run far outdoors.
        room.Offer(InteractableObjectType.RecruitQueue, room.Multi(Line(room.Base.SoldierCount)));
        room.Offer(InteractableObjectType.Graduation, room.Single(new Spot(4, 12.2, 0, FortAgentAnimations.Salute)));

        // An instructor without a place here stays in his own room until he is called, and a desk waits while he walks.
        room.OfferIdle([.. TwoRanks(5, 7.3, 6.3, -80), .. TwoRanks(9, -9, -10, -90)]);
    }

    /// <summary>Ranks that begin south of the side doors, filled in a zigzag to keep the wide hats apart.</summary>
    private static IEnumerable<Spot> TwoRanks(int files, double backX, double frontX, double yaw) =>
        from round in Enumerable.Range(0, 2)
        from file in Enumerable.Range(0, files)
        select new Spot((round + file) % 2 == 0 ? backX : frontX, -1.9 + (file * 0.8), yaw);

    private static void Dress(MeshBuilder mesh)
    {
        mesh.Rug(Steel, White, -0.3, -1, 13, 3.4)
            .Rug(Brick, Cream, -0.3, -4.9, 13, 2.1)
            .Rug(Navy, Gold, 6.3, 3.6, 3, 3.8)
            .Row(2, (6.4, 0, 0), _ => mesh.Banner(Crimson, (-0.3, 1.9, -6)))
            .Clock((-0.3, 2.15, -6))
            .Flag(Navy, (-7.4, 0, -5.5))
            .Plant(Brick, (-7.4, 0, 5.4))
            .Plant(Brick, (7.4, 0, 5.6), 0.8)
            .Plant(Brick, (-7.4, 0, 0.4))
            .Add(Scales, (-7.35, 0, -1.2), yaw: 90)
            .KitBag(Olive, (-5.9, 0, 5.4))
            .KitBag(Teal, (-4.8, 0, 5.5))
            .Bin(Steel, (2.4, 0, 5.6))
            .Add(EastWall, (8, 0, 0), yaw: -90);
        Array.ForEach(Ropes, x => mesh.Add(Rope, (x, 0, RopeLine)));
        // Marks lie at 0.012, lower than a rug's surface at 0.018, so the indoor line must keep
        // clear of the rugs to show them.
        foreach (var place in Line(PlacesIndoors))
        {
            mesh.Add(
                mark => mark.MirrorX(() => mark.Tile(Cream, (0.13, 0.012, 0), 0.15, 0.36)),
                (place.X, 0, place.Z),
                place.Yaw);
        }
    }

    /// <summary>
    /// Four posts at steps of 1.6 hold three ropes that reach 0.8 to each side. Those reaches are
    /// written out, so they must follow if RopeLength changes.
    /// </summary>
    private static void Rope(MeshBuilder mesh) => mesh
        .Row(4, (RopeLength / 3, 0, 0), _ =>
            mesh.Lathe(Gold, default, [(0.2, 0), (0.04, 0.08), (0.04, 0.85), (0.1, 0.93), (0, 1.03)], 6))
        .Row(3, (RopeLength / 3, 0, 0), _ =>
            mesh.Pipe(Red, 0.044, (-0.8, 0.82, 0), (-0.3, 0.6, 0), (0.3, 0.6, 0), (0.8, 0.82, 0)));

    private static void Scales(MeshBuilder mesh) => mesh
        .Box(White, default, (0.75, 0.16, 0.85))
        .Tile(Charcoal, (0, 0.17, 0.08), 0.55, 0.55)
        .Box(White, (0, 0, -0.36), (0.14, 1.35, 0.12))
        .Gauge((0, 1.5, -0.32), 0.28);

    /// <summary>
    /// Drawn facing +Z and turned by -90 when added, so X here becomes Z in the room.
    /// </summary>
    private static void EastWall(MeshBuilder mesh) => mesh
        .Map((-0.9, 1.9, 0))
        .NoticeBoard((1.5, 1.9, 0))
        .Chart(Navy, Cream, (4, 2, 0), 1.8);
}
