/*
 * Lays out a yard with eight bays, each holding a tank that can be boarded and driven away. Kind
 * hands over Furnish and Dress; Furnish sets the lights, blocks the row of bays and fills the
 * room's store with what Park returns for each bay. Dress paints the ground from the same bay
 * constants, so tanks and markings stay in line.
 */
using static Reveille.Content.Art.Palette;
using Reveille.Content.Vehicles;

namespace Reveille.Content.Rooms.TankParkings;

/// <summary>A row of bays where finished tanks wait for the crews who will drive them off the base.</summary>
public static class TankParkingRoom
{
    /// <summary>
    /// Eight bays of 3.1 take 24.8 of the room's 26, so more or wider bays need a larger Size too.
    /// </summary>
    private const int Bays = 8;
    private const double BayWidth = 3.1;
    private const double BayLine = -0.7;
    private const double Road = 8.5;
    private const double WayOut = 58;
    private const float LeavingSpeed = 7f;

    public static readonly RoomKind Kind = new("TankParking", BuildingType.TankParking)
    {
        Size = (26, 9),
        Shell = Shell.Yard,
        Floor = Stone,
        Trim = Yellow,
        SignPlace = (0, 1.45, -4.9),
        Dressing = Dress,
        Furnish = Furnish,
    };

    private static void Furnish(RoomBuilder room)
    {
        room.Place(Floodlight.Kind, -2 * BayWidth, -3.7, isIncluded: true);
        room.Place(Floodlight.Kind, 2 * BayWidth, -3.7);
        room.Block(0, BayLine, Bays * BayWidth, TankModel.Length);
        var row = room.Visual.AddChild("Tanks");
        // The Select is lazy: Park runs for a bay only as the container reads the sequence, in
        // rising bay order.
        room.Store = PointRig.Container(row, default, Bays, Enumerable.Range(0, Bays).Select(bay => Park(room, row, bay)));
    }

    private static TankInteractableObject Park(RoomBuilder room, GameObject row, int bay)
    {
        // Centres the row on x 0: bay 0 lands at -3.5 * 3.1 = -10.85 and bay 7 at 10.85.
        var x = (bay - ((Bays - 1) / 2.0)) * BayWidth;
        var tank =
            room.Part("Tank", mesh => mesh.Add(TankModel.Standard.Whole, scale: 0.9), (x, 0, BayLine), parent: row).GameObject;
        var boarding = room.Point(new Spot(x, BayLine + 2.7, 180));
        // Straight out of the bay to the road, then along it to x 58, well past the yard's edge at
        // 13.
        var route = room.Path(closed: false, cornerRadius: 3, (x, 0, BayLine), (x, 0, Road), (WayOut, 0, Road));
        return tank.Add(new TankInteractableObject(boarding, tank.Add(new PathFollower { Speed = LeavingSpeed }), route));
    }

    /// <summary>
    /// Eight bays need nine lines to close both ends. The remainders vary the kerb colours and
    /// scatter the stains, so neighbouring bays differ.
    /// </summary>
    private static void Dress(MeshBuilder mesh) => mesh
        .Row(Bays + 1, (BayWidth, 0, 0), _ => mesh.Tile(White, (0, 0.01, -0.3), 0.12, 5.4))
        .Row(Bays, (BayWidth, 0, 0), bay => mesh
            .Taper(bay % 2 == 0 ? Yellow : Concrete, (0, 0, -3), (1.8, 0.22, 0.34), (1.7, 0.2))
            .Disc(Stone.Shade(0.8f), (0.3 - (bay % 3 * 0.3), 0.01, -1.2 + (bay % 2)), 0.5, 7)
            .Add(arrow => arrow.Shape(Yellow, default, [(0, -0.5), (0.6, 0.1), (0.6, 0.4), (0, -0.15), (-0.6, 0.4), (-0.6, 0.1)]),
                (0, 0.01, 3.2), pitch: -90));
}
