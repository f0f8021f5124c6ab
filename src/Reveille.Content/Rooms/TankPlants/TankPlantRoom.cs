/*
 * Describes the hall where a tank is assembled in eight stages. Kind hands over Furnish, which
 * places the furniture, blocks ground, offers the build places and stores the container made by
 * Assembly, and Dress, which draws the floor, crane and spares. The bay is centred a little off
 * the room's middle, and the stand, the block and the build places all take that offset from Bay.
 * The crane and floor markings carry their own numbers.
 */
using static Reveille.Content.Art.Palette;
using Reveille.Content.Vehicles;
using static Reveille.Game.Agents.Body.FortAgentAnimations;

namespace Reveille.Content.Rooms.TankPlants;

/// <summary>The hall where engineers put a tank together, part by part.</summary>
public static class TankPlantRoom
{
    private const double Bay = 0.4;

    public static readonly RoomKind Kind = new("TankPlant", BuildingType.ArmyTankPlant)
    {
        Size = (15, 13),
        Floor = Steel,
        Trim = Rust,
        Doors = [new(Compass.South, Width: 4.4, HasLeaves: false)],
        Dressing = Dress,
        Furnish = Furnish,
    };

    /// <summary>
    /// Spots around the tank, measured from the bay's middle, each turned to face it. Consecutive
    /// entries lie on different sides, so a list only partly used still spreads the engineers round
    /// the tank.
    /// </summary>
    private static readonly (double X, double Z, double Yaw)[] Places =
    [
        (2.15, 0.9, -90), (-2.15, -0.9, 90), (0.6, -2.75, 0), (-2.15, 0.9, 90), (2.15, -0.9, -90), (0.7, 2.75, 180),
        (-0.7, -2.75, 0),
        (-0.7, 2.75, 180),
    ];

    private static void Furnish(RoomBuilder room)
    {
        // The turn of -90 points the machine's front at the bay: the splendid arm, reaching 3.36
        // forward, ends at about x 2.04, beside the tank.
        room.Place(WeldingMachine.Kind, 5.4, 0.6, -90, isIncluded: true);
        room.Place(EquipmentTable.Kind, -4.9, -5.7);
        room.Place(TankBlueprint.Kind, -0.4, -5.6);
        room.Place(FuelTank.Kind, 4.9, -5.1);
        room.Store = Assembly(room);
        room.Block(0, Bay, TankModel.Width, TankModel.Length);
        // Covers the spare turret, the rods and the tyre piles along the left side.
        room.Block(-6, 0.4, 2, 6.4);
        // Only the crane's foot is blocked, since its jib passes overhead.
        room.Block(2.1, -6, 0.8, 0.8);
        room.Block(5.8, 5, 2.4, 1.8);
        // Bay is added to z here because Places leaves it out: 0.9 becomes 1.3.
        room.Offer(InteractableObjectType.TankBuildPlace,
            room.Multi(Places.Select(place => new Spot(place.X, place.Z + Bay, place.Yaw, HummerBuild)), (0, 0, Bay)));
    }

    private static ItemContainer Assembly(RoomBuilder room)
    {
        var tank = TankModel.Standard;
        // The order is the building order, hull first and hatch last, and the array's length sets
        // the container's size. The track appears twice, once turned half round for the other
        // side. The last three parts are modelled about the turret's own origin, so they are moved
        // to its seat.
        Action<MeshBuilder>[] stages =
        [
            tank.Tub,
            mesh => mesh.Add(tank.Track, yaw: 180),
            tank.Track,
            tank.Deck,
            tank.Fittings,
            mesh => mesh.Add(tank.Turret, TankModel.TurretSeat),
            mesh => mesh.Add(tank.Gun, TankModel.TurretSeat),
            mesh => mesh.Add(tank.Hatch, TankModel.TurretSeat),
        ];
        var stand = room.Visual.AddChild("Assembly", (Triple)(0, 0, Bay));
        // Stages become Stage0 to Stage7 under the stand, so they inherit the bay's offset and
        // must not add it again.
        return PointRig.Container(
            stand, default, stages.Length, stages.Select((draw, stage) => room.Part($"Stage{stage}", draw, parent: stand)));
    }

    /// <summary>
    /// The iron strip runs from z -2.9 to 6.5, the room's edge, and at 3.6 wide it fits through the
    /// 4.4 doorway.
    /// </summary>
    private static void Dress(MeshBuilder mesh) => mesh
        .Tile(Iron, (0, 0.01, 1.8), 3.6, 9.4)
        .MirrorX(() => mesh.HazardLine((1.8, 0.02, 1.8), 9, 90))
        .Row(2, (0, 0, 2), _ => mesh.Box(Yellow, (0, 0, Bay), (1.5, 0.26, 0.3)))
        .Add(Crane, (2.1, 0, -6), yaw: -12)
        .Puddle(Charcoal, 3.4, 3.2)
        .Drain(-3.6, 4.6)
        .Add(spares => spares.Pallet(2, 2).Add(new TankModel(Steel, Steel).Turret, (0, 0.15, 0), scale: 0.9), (-6, 0, -1.7))
        .Add(spares => spares.Pallet(1.8, 1.6).Row(4, (0.38, 0, 0), _ => spares.Rod(Iron, (0, 0.3, -0.9), (0, 0.3, 0.9), 0.15)),
            (-6, 0, 0.7))
        .TyrePile((-6.3, 0, 2.8), 3, OliveDark)
        .TyrePile((-5.4, 0, 3), 2, OliveDark)
        .Crate(Olive, (6.2, 0, 5), (1.4, 1, 1.4))
        .Crate(Pine, (5.1, 0, 5.2), (0.8, 0.7, 0.9), 12)
        .Extinguisher((7.1, 0, 3.2));

    // It stands against the back wall, where it hides nothing, and swings its jib out over the bay.
    private static void Crane(MeshBuilder mesh) => mesh
        .Taper(Yellow, default, (0.7, 4.4, 0.7), (0.4, 0.4))
        .Beam(Yellow, (0, 4.3, -0.2), (0, 4.3, 4.4), 0.32)
        .Beam(Gold, (0, 2.9, 0), (0, 4.2, 1.7), 0.16)
        .Box(Charcoal, (0, 4, 3.8), (0.55, 0.55, 0.7))
        .Rod(Black, (0, 3.2, 3.8), (0, 4, 3.8), 0.03)
        .Pipe(Red, 0.06, (0, 3.25, 3.8), (0, 3.05, 3.8), (0.18, 2.9, 3.8), (0, 2.72, 3.8), (-0.16, 2.88, 3.8));
}
