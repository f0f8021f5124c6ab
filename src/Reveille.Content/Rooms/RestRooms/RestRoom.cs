/*
 * Lays out the rest room in two passes that share coordinates. Furnish places the upgradable
 * games, blocks the floor under fixed scenery and offers places to watch or idle; Dress draws that
 * scenery, from floor and rug to snack bar and stools. Café and bar seats come from two queries
 * read by both passes, so a stool stands under each of those seats. The small helpers at the end
 * turn a centre point into rows, pairs or watchers.
 */
using static Reveille.Content.Art.Palette;
using static Reveille.Game.Agents.Body.FortAgentAnimations;

namespace Reveille.Content.Rooms.RestRooms;

/// <summary>
/// Where free time is spent: games down the middle, a darts corner along the back wall, and a snack bar and café tables
/// for those who wait. Two of the quick games, so that two branches get round everything before dinner.
/// </summary>
public static class RestRoom
{
    /// <summary>
    /// Half of the room's depth of 13, measured from the middle; it has to change along with Size
    /// and the planks drawn in Dress.
    /// </summary>
    private const double NorthWall = -6.5;
    private const double GamesZ = 0.7;
    private const double CafeZ = 4.7;
    private const double BarX = 6.6;
    /// <summary>
    /// Distance from the middle of a café table to each of its seats. The table top has a radius of
    /// 0.6 and the blocked square reaches 0.4, so the seats stay clear of both.
    /// </summary>
    private const double StoolReach = 0.95;

    private const double SecondHockeyX = 5.3;

    // Between the games and the café, so that those who go out to the court need not go round by the front.
    private const double SideDoorZ = 2.9;

    private static readonly double[] CafeTables = [-7, -3.5];

    public static readonly RoomKind Kind = new("RestRoom", BuildingType.RestRoom)
    {
        Size = (18, 13),
        StatsTitleKey = "[upgrade_window_room_total]",
        Floor = Pine,
        Trim = Purple,
        HasWindows = false,
        Doors = [new(Compass.South), new(Compass.West, SideDoorZ), new(Compass.East, SideDoorZ)],
        Dressing = Dress,
        Furnish = Furnish,
    };

    /// <summary>
    /// Four seats round each table, a quarter turn apart, each facing inwards. Seat 0 is at z 4.7 -
    /// 0.95 = 3.75 with yaw 0, and seat 1 is 0.95 towards negative x with yaw 90. Position and yaw
    /// both follow from the seat number, so a change to one needs the other.
    /// </summary>
    private static IEnumerable<Spot> CafeSeats =>
        from x in CafeTables
        from seat in Enumerable.Range(0, 4)
        let side = double.SinCosPi(seat / 2.0)
        select new Spot(
            x - (StoolReach * side.SinPi),
            CafeZ - (StoolReach * side.CosPi),
            seat * 90,
            seat switch { 0 => SittingYelling, 1 => SittingDrinking, _ => Sitting });

    private static IEnumerable<Spot> BarSeats => Line(4, BarX, -4.3, 180, SittingDrinking);

    private static void Furnish(RoomBuilder room)
    {
        room.Place(GamingConsole.Kind, -6.4, -4.6, isIncluded: true);
        room.Place(TableTennis.Kind, -5.4, GamesZ);
        // Both pairs of boards use the same wall. Their boards come at x -3.7 and -2.1, then -0.55
        // and 1.05, so the throwing lanes run side by side.
        room.Place(Dartboards.Kind, -2.9, NorthWall);
        room.Place(SoccerTable.Kind, 0.2, GamesZ);
        room.Place(AirHockey.Kind, 5, GamesZ);
        room.Place(Dartboards.Kind, 0.25, NorthWall);
        room.Place(AirHockey.Kind, SecondHockeyX, CafeZ);
        room.Place(AirConditioner.Kind, 8.6, 1.1, yaw: -90);
        // Scenery drawn by Dress takes up no floor by itself, so its footprint is blocked by hand
        // here: vending machines, snack bar, sofa and café tables. Moving any of them in Dress
        // means moving its block too. The machines, for instance, cover x 1.75 to 4.05 and the
        // block 1.7 to 4.1.
        room.Block(2.9, -6, 2.4, 1);
        room.Block(BarX, -5.7, 4.4, 1.6);
        room.Block(8.6, -1.7, 0.8, 3.2);
        Array.ForEach(CafeTables, x => room.Block(x, CafeZ, 0.8, 0.8));

        // The onlookers stand behind the players. The console's seats end at z -4.6 + 1.6 = -3,
        // and this row is at -2.3; the darts row at -2.6 is likewise behind the waiting partners
        // at -3.2.
        room.Offer(InteractableObjectType.WatchGameConsole, Audience(room, 5, -6.3, -2.3, 180));
        room.Offer(InteractableObjectType.WatchGameDarts, Audience(room, 4, -1.3, -2.6, 180));
        room.Offer(InteractableObjectType.WatchGamePingPong, Audience(room, 3, -5.4, -1, 0));
        room.Offer(InteractableObjectType.WatchGameFootball, room.Multi([Watcher(-1.7, GamesZ, 90), Watcher(2.1, GamesZ, -90)]));
        // The hockey crowd leaves the corners free where the players on the long sides stand.
        room.Offer(
            InteractableObjectType.WatchGameHockey,
            room.Multi(
            [
                .. Watchers(3, 3.9, -0.8, 0), .. Watchers(2, SecondHockeyX + 0.75, CafeZ + 1.25, 180),
                Watcher(SecondHockeyX - 0.7, CafeZ - 1.3, 0),
            ]));
        // The sofa seats at x 8.3 lie inside its block, which begins at 8.2, so they are entered
        // from x 7.6. Their z values are -2.6, -1.7 and -0.8, centred on the sofa.
        room.OfferIdle(
        [
            .. CafeSeats,
            .. BarSeats,
            .. Enumerable.Range(-1, 3).Select(seat => -1.7 + (seat * 0.9))
                .Select(z => new Spot(8.3, z, -90, Sitting) { From = (7.6, z) }),
            .. Line(2, 2.9, -4.8, 180, PhoneStand),
            .. Chat(1.9, -2.9),
            .. Chat(5, -2.5),
            .. Chat(-5.3, 2.3),
            .. Chat(-1.9, 3.2),
            .. Chat(1.9, 3.2),
            new Spot(7.9, 4.4, -60, Drinking),
        ]);
    }

    /// <summary>
    /// Puts the spots one unit apart and centred on x: four at 6.6 come to 5.1, 6.1, 7.1 and 8.1. A
    /// single spot lands on x itself.
    /// </summary>
    private static IEnumerable<Spot> Line(int count, double x, double z, double yaw, FortAgentAnimations animation) =>
        Enumerable.Range(0, count).Select(index => new Spot(x + index - ((count - 1) / 2.0), z, yaw, animation));

    /// <summary>
    /// Two people 1.3 apart, turned 80 degrees towards each other.
    /// </summary>
    private static Spot[] Chat(double x, double z) => [new(x - 0.65, z, 80, Arguing1), new(x + 0.65, z, -80, Arguing2)];

    private static Spot Watcher(double x, double z, double yaw) => new(x, z, yaw, WatchGame)
    {
        Controller = new AnimationInteractableController(WatchGame),
    };

    private static MultiplyInteractableObject Audience(RoomBuilder room, int count, double x, double z, double yaw) =>
        room.Multi(Watchers(count, x, z, yaw));

    /// <summary>
    /// Takes only position and yaw from Line and builds each spot anew through Watcher, which is
    /// what gives it the watching controller.
    /// </summary>
    private static IEnumerable<Spot> Watchers(int count, double x, double z, double yaw) =>
        Line(count, x, z, yaw, WatchGame).Select(spot => Watcher(spot.X, spot.Z, spot.Yaw));

    private static void Dress(MeshBuilder mesh)
    {
        mesh.Planks(Pine, (0, 0.01, 0), 18, 13)
            .Rug(Purple, Gold, -0.3, GamesZ, 16, 4)
            .Add(machine => VendingMachine(machine, Red), (2.3, 0, -6))
            .Add(machine => VendingMachine(machine, Teal), (3.5, 0, -6))
            .Add(SnackBar, (BarX, 0, -5.1))
            .Add(sofa => sofa.Sofa(Orange, 3), (8.35, 0, -1.7), yaw: -90)
            .Add(
                wall => wall.NoticeBoard((-1.7, 1.9, 0)).Clock((1.2, 2.1, 0)).Banner(Purple, (4.2, 1.8, 0)), (9, 0, 0), yaw: -90)
            .Plant(Brick, (-3.5, 0, -6))
            .Plant(White, (8.4, 0, 5.7));
        // The cast drops the fraction, so the tables at -7 and -3.5 give the mug colour numbers 0
        // and 3.
        foreach (var x in CafeTables)
        {
            mesh.Lathe(Charcoal, (x, 0, CafeZ), [(0.3, 0), (0.06, 0.1), (0.06, 0.82)])
                .Cylinder(White, (x, 0.82, CafeZ), 0.6, 0.08, 12)
                .Mug(Clutter.Bright((int)Math.Abs(x + 7)), (x + 0.2, 0.9, CafeZ + 0.15))
                .Bottle(Green, (x - 0.2, 0.9, CafeZ - 0.1));
        }

        // Draws from the very queries that Furnish offers as seats, so a moved or added seat
        // brings its stool along.
        foreach (var seat in CafeSeats.Concat(BarSeats))
        {
            mesh.Stool(Red, Chrome, (seat.X, 0, seat.Z));
        }
    }

    private static void VendingMachine(MeshBuilder mesh, Color color) => mesh
        .Box(color, default, (1.1, 2.1, 0.9))
        .Panel(Paint.Lit(Glass, 0.6), (-0.14, 1.3, 0.46), 0.64, 1.2)
        .Row(3, (0, 0.36, 0), shelf => mesh.Row(3, (0.2, 0, 0), snack =>
            mesh.Panel(Clutter.Bright(shelf + (snack * 2)), (-0.14, 1.3, 0.47), 0.13, 0.24)))
        .Panel(Chrome, (0.35, 1.4, 0.46), 0.16, 0.5)
        .Panel(Black, (-0.14, 0.38, 0.46), 0.64, 0.24);

    /// <summary>
    /// Drawn about the counter. The shelves, 1.22 behind it and 0.36 deep, reach z -5.1 - 1.4 =
    /// -6.5, which is the back wall. Bottles and packets swap sides between the lower and upper
    /// shelf.
    /// </summary>
    private static void SnackBar(MeshBuilder mesh) => mesh
        .Box(Walnut, default, (4.2, 0.82, 0.6))
        .Slab(Cream, (0, 0.82, 0.05), (4.4, 0.08, 0.8))
        .Plates((-1.5, 0.9, 0))
        .Dome(Pink, (0.2, 0.9, 0), (0.26, 0.2, 0.26))
        .Mug(White, (1.3, 0.9, 0.1))
        .Row(2, (0, 0.65, 0), shelf => mesh
            .Box(Walnut, (0, 1.55, -1.22), (3.8, 0.07, 0.36))
            .Bottles((shelf == 0 ? -0.9 : 0.9, 1.62, -1.22), 5, shelf)
            .Packets((shelf == 0 ? 0.9 : -0.9, 1.62, -1.22), 4, shelf));
}
