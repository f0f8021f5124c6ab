/*
 * Describes base 0 purely as data: a single static plan with one sector of rooms, paving and
 * props. BaseCatalog.PlanOf(0) returns the plan, and BaseCatalog.Build passes it to
 * BaseAssembler.Assemble. Positions share one ground frame of x and z whose origin is the
 * flagpole, on the paved square from (-11, -8) to (11, 10). Nothing ties a room to the street
 * beside it or a patrol to its pavement except matching numbers, so a change to one entry usually
 * means changing its neighbours by hand.
 */
using Reveille.Content.Bases.Plans;
using Reveille.Content.Rooms.Barracks;
using Reveille.Content.Rooms.Builders;
using Reveille.Content.Rooms.Dining;
using Reveille.Content.Rooms.Infirmaries;
using Reveille.Content.Rooms.Instructors;
using Reveille.Content.Rooms.Kitchens;
using Reveille.Content.Rooms.Laundries;
using Reveille.Content.Rooms.Power;
using Reveille.Content.Rooms.Receptions;
using Reveille.Content.Rooms.RestRooms;
using Reveille.Content.Rooms.ShootingRanges;
using Reveille.Content.Rooms.Stadiums;
using Reveille.Content.Rooms.Waterworks;
using Reveille.Content.Scenery.Land;
using Reveille.Content.Scenery.Props;
using static Reveille.Content.Scenery.Patch;
using static Reveille.Game.Agents.Body.SoldierType;

namespace Reveille.Content.Bases;

/// <summary>The first base: one ring of rooms around a parade ground, in a clearing among the pines.</summary>
internal static class BootCamp
{
    /// <summary>
    /// The first argument matches the id under which BaseCatalog.PlanOf returns this plan. Patrols
    /// are rectangles whose edges repeat walkway centre lines: the first, (-11, -19, 11, 10.5),
    /// follows the avenues at x = -11 and 11 and the streets at z = -19 and 10.5, so moving one of
    /// those leaves the patrol off the pavement. Branches must agree with the rooms: for one branch
    /// BaseFacts counts two barracks and one dining room, as listed below. The Outskirts props
    /// stand outside Grounds, at x = 70 and -71 against limits of 61 and -63.
    /// </summary>
    public static readonly BasePlan Plan = new(0, new Meadow())
    {
        Grounds = new(-63, -46, 61, 48),
        BusStop = (0, 37),
        CommandersHouse = (51, -9),
        Branches = [Soldier],
        StartingCompartments = 1,
        Patrols = [new(-11, -19, 11, 10.5), new(-55, -19, -11, 10.5), new(11, -19, 42, 1)],
        Outskirts = [Stores.Logs.At(70, 29, 20), Stores.Logs.At(-71, 47, -15)],
        Sectors =
        [
            new(BuildingType.BuildSeсtor)
            {
                // Three rooms leave IsBuilt at its default: the second barracks, the infirmary and
                // the laundry. Their places must still be kept free and reachable; that barracks,
                // at (27, 10.5), lies between the streets at z = 1 and z = 20. The parked trucks
                // and field cars are placed separately from the Tarmac patch, so they have to move
                // with it: they stand at x = 22.5 to 39.5 inside its 19 to 43.
                Rooms =
                [
                    new(ReceptionRoom.Kind, 0, 19.5, IsBuilt: true),
                    new(BarracksRoom.Kind, 27, -8.5, Soldier, IsBuilt: true),
                    new(BarracksRoom.Kind, 27, 10.5, Soldier),
                    new(ShootingRangeRoom.Kind, 37, -30, Soldier, IsBuilt: true),
                    new(KitchenRoom.Kind, 17.5, -26.5, IsBuilt: true),
                    new(DiningRoom.Kind, -1, -28, Soldier, IsBuilt: true),
                    new(RestRoom.Kind, -22, -28.5, IsBuilt: true),
                    new(StadiumRoom.Kind, -33, -4, Soldier, IsBuilt: true),
                    new(GeneratorRoom.Kind, -40, -26, IsBuilt: true),
                    new(WaterRoom.Kind, -53.5, -26, IsBuilt: true),
                    new(InstructorRoom.Kind, -21.5, 21.5, IsBuilt: true),
                    new(BuildersRoom.Kind, -35, 22, IsBuilt: true),
                    new(InfirmaryRoom.Kind, -46.7, 21.5),
                    new(LaundryRoom.Kind, 51, 11),
                ],
                Walkways =
                [
                    Street(-19, -57, 44), Street(10.5, -57, 12), Street(1, 11, 53, width: 3), Street(20, 11, 53),
                    Street(29, -57, -11),
                    Avenue(-55, -19, 29), Avenue(-11, -19, 29), Avenue(11, -19, 29), Avenue(42, -19, 20, width: 3),
                    Avenue(51, -4.5, 1, width: 3), new(-11, -8, 11, 10), new(-13, 26, 13, 33.3), Avenue(0, -19, -8),
                    Avenue(-33, -27.5, -19, width: 3), Avenue(-11, -27.5, -19, width: 3),
                ],
                Tarmac = [new(19, 24.5, 43, 33.5)],
                Props =
                [
                    Flagpole.Prop.At(0, 0),
                    .. Garden.FlowerBed.Along(-9.4, -5.5, 5.5),
                    .. Garden.Bench.Along(-7.2, -5.5, 5.5),
                    Landmarks.Cannon.At(-5.5, -13.6, -20), Landmarks.Cannon.At(5.5, -13.6, 20),
                    Landmarks.WaterTower.At(-53, -36), Stores.FuelTank.At(-41, -36), Landmarks.RadioMast.At(52, -29),
                    .. Stores.Tent.Along(-40.5, -6, 1, 8),
                    Stores.Crates.At(16, -35), Stores.Barrels.At(20.5, -34.5),
                    Stores.Crates.At(-32, 15, 90), Stores.Logs.At(-38, 15),
                    Stores.Barrels.At(46, 26.5), Stores.Crates.At(46.5, 30, -90),
                    Stores.Sandbags.At(55, 30.5), Stores.Sandbags.At(-57, 42.3), Stores.Sandbags.At(43, 43),
                    MotorPool.Truck.At(22.5, 28.6), MotorPool.Truck.At(27, 28.6),
                    MotorPool.FieldCar.At(33, 28), MotorPool.FieldCar.At(39.5, 28),
                    .. Garden.FlowerBed.Along(32, -19, -27, -35, -43),
                    .. Garden.Pine.At(
                        (-33, -41), (-27, -42.5), (-15, -41), (22, -42), (27, -43), (51, -38), (57, -33), (56, -22), (-60, -8)),
                    .. Garden.Oak.At((-21, -40.5), (15, -41), (49, -19), (-60, 4), (57, 23), (-46, -42)),
                    .. Garden.Maple.At((58, -16.5), (-60, 18)),
                    .. Garden.Birch.At((15.5, 25), (-60, 27), (-60, -17)),
                    .. Garden.Bush.Along(44.5, -48, -40, -24, -21, -6, 9, 12, 26, 34),
                    .. Garden.Bush.At((-16, 14.5), (-24, 14.5), (-47, 14.5), (15.5, 31), (46, 4.2), (57, 3)),
                    .. Lamps.Street.Along(-16.7, -52, -13.3, 13.3, 39.8),
                    .. Lamps.Street.Along(-21.3, -33, 9, 26),
                    .. Lamps.Street.Along(12.8, -43, -28, -13.3),
                    .. Lamps.Street.Along(32.6, -52, -31, -13.8, 13.8, 44),
                    .. Lamps.Street.At((-8.7, -8.7), (8.7, -8.7), (13.3, 3.1), (13.3, 22.3), (44, 22.3), (44.2, 3.1)),
                ],
            },
        ],
    };
}
