/*
 * Describes base 1 as data: two sector plans, and the base plan that joins them and adds what
 * belongs to the whole base. Main holds the Soldier rooms and the shared services, while
 * MarineCamp holds just Marine rooms. BaseCatalog.PlanOf(1) returns Plan for BaseAssembler to
 * assemble. Both sectors and the plan use the same ground coordinates, not offsets from a sector's
 * corner, so streets of one sector meet those of the other only because their numbers agree.
 */
using Reveille.Content.Bases.Plans;
using Reveille.Content.Rooms.Barracks;
using Reveille.Content.Rooms.Builders;
using Reveille.Content.Rooms.Dining;
using Reveille.Content.Rooms.GrenadeRanges;
using Reveille.Content.Rooms.Infirmaries;
using Reveille.Content.Rooms.Instructors;
using Reveille.Content.Rooms.Kitchens;
using Reveille.Content.Rooms.Laundries;
using Reveille.Content.Rooms.Power;
using Reveille.Content.Rooms.Receptions;
using Reveille.Content.Rooms.RestRooms;
using Reveille.Content.Rooms.ShootingRanges;
using Reveille.Content.Rooms.Stadiums;
using Reveille.Content.Rooms.SwimmingPools;
using Reveille.Content.Rooms.TrainingGrounds;
using Reveille.Content.Rooms.Waterworks;
using Reveille.Content.Scenery.Land;
using Reveille.Content.Scenery.Props;
using static Reveille.Content.Scenery.Patch;
using static Reveille.Game.Agents.Body.SoldierType;

namespace Reveille.Content.Bases;

/// <summary>The second base, by the sea: infantry to the west, marines to the east, and what they share in between.</summary>
internal static class HarbourPoint
{
    /// <summary>
    /// Has no Plot, unlike MarineCamp, and most of its rooms have IsBuilt set; the second barracks,
    /// the infirmary and the laundry don't. The rows along the front, lamps at z = 36.6 and palms
    /// and ferns at z = 48.5, run on eastwards past x = 16.5, where the marine plot begins. They
    /// belong here because that plot stops at z = 29, and the same holds for the two sandbag props
    /// at (74, 35) and (62, 47). The vehicles stand inside the Tarmac patch and must move with it.
    /// </summary>
    private static readonly SectorPlan Main = new(BuildingType.BuildSeсtor)
    {
        Rooms =
        [
            new(ReceptionRoom.Kind, 0, 23, IsBuilt: true),
            new(BarracksRoom.Kind, -34, 16.5, Soldier, IsBuilt: true),
            new(BarracksRoom.Kind, -66, 16.5, Soldier),
            new(ShootingRangeRoom.Kind, -46, -40, Soldier, IsBuilt: true),
            new(KitchenRoom.Kind, -2, -36.5, IsBuilt: true),
            new(DiningRoom.Kind, -23, -38, Soldier, IsBuilt: true),
            new(RestRoom.Kind, 0, -5.5, IsBuilt: true),
            new(StadiumRoom.Kind, -34, -11, Soldier, IsBuilt: true),
            new(GeneratorRoom.Kind, -64, -36, IsBuilt: true),
            new(WaterRoom.Kind, -77.5, -36, IsBuilt: true),
            new(InstructorRoom.Kind, -66, -20, IsBuilt: true),
            new(BuildersRoom.Kind, -78, -3.5, IsBuilt: true),
            new(InfirmaryRoom.Kind, -65, -4),
            new(LaundryRoom.Kind, 0, -21.5),
        ],
        Walkways =
        [
            Street(-29, -81, 14), Street(4, -83, 14), Street(26.5, -83, -12),
            Street(-15, -12, 12, width: 2.5), Street(-13, -70, -55, width: 3),
            Avenue(-55.5, -29, 4), Avenue(-12.5, -29, 30), Avenue(12.5, -45, 30), Avenue(-49.5, 4, 26.5), Avenue(-81.25, 4, 26.5),
            Street(-44, -3.5, 14.25, width: 2.5), new(-12, 4, 12, 14), new(-14.25, 29.5, 14.25, 37.3),
        ],
        Tarmac = [new(-66, 30, -36, 37.5)],
        Props =
        [
            Flagpole.Prop.At(0, 9.5),
            Landmarks.Cannon.At(-6.5, 10.5, -20), Landmarks.Cannon.At(6.5, 10.5, 20),
            Landmarks.WaterTower.At(-77, -46), Stores.FuelTank.At(-65, -46), Landmarks.Radar.At(-78, -19.5),
            Stores.Containers.At(-28, -52), Stores.Containers.At(-18, -51.5, 4),
            Stores.Crates.At(-12, -37, 90), Stores.Barrels.At(7.5, -38),
            MotorPool.Truck.At(-62, 33.6), MotorPool.Truck.At(-57.5, 33.6),
            MotorPool.FieldCar.At(-49, 33), MotorPool.FieldCar.At(-41, 33),
            Stores.Barrels.At(-69, 32), Stores.Crates.At(-73, 33), Stores.Sandbags.At(74, 35), Stores.Sandbags.At(62, 47),
            .. Garden.FlowerBed.Along(31, -19, -25, -31),
            .. Garden.Bench.Along(-25.9, -42, -26),
            .. Garden.Palm.At(
                (-18, 9), (-18, 15), (-18, 21), (-84, -12), (-84, -25), (-56, -52), (-46, -54), (-36, -53), (8, -53), (16, -54)),
            .. Garden.Palm.Along(48.5, -72, -56, -40, -24, 24, 40, 54),
            .. Garden.Fern.Along(48.5, -64, -48, -32, -12, 0, 12, 32, 47),
            .. Garden.Fern.At((-48, -25), (-34, -25), (-20, -25), (-8, -21), (8, -21), (-74, -11)),
            .. Lamps.Street.Along(-26.7, -70, -53, -14.8, 10.2),
            .. Lamps.Street.Along(6.3, -79, -52, -32, -14.8),
            .. Lamps.Street.Along(36.6, -68, -34, -15, 15, 45),
            .. Lamps.Street.At((-47.2, 24.2), (10.2, 14.6), (-10.2, 14.6), (-34, -31.3)),
        ],
    };

    /// <summary>
    /// No room sets IsBuilt. Room centres and props lie within Plot, which spans x from 16.5 to 76
    /// and z from -49 to 29, so 59.5 by 78. The three streets deliberately start outside it, at x =
    /// 12, to reach Main's avenue at x = 12.5; starting them at the plot's edge would leave a strip
    /// of 4.5 between the camp and the rest of the base.
    /// </summary>
    private static readonly SectorPlan MarineCamp = new(BuildingType.MarineSector)
    {
        Plot = new(16.5, -49, 76, 29),
        Rooms =
        [
            new(BarracksRoom.Kind, 29, 16.5, Marine),
            new(BarracksRoom.Kind, 61, 16.5, Marine),
            new(DiningRoom.Kind, 25.5, -38, Marine),
            new(TrainingGroundRoom.Kind, 29, -8.5, Marine),
            new(SwimmingPoolRoom.Kind, 58, -7.5, Marine),
            new(GrenadeRangeRoom.Kind, 47, -40, Marine),
        ],
        Walkways =
        [
            Street(-29, 12, 66), Street(4, 12, 72), Street(26.5, 12, 72), Avenue(44, -29, 4, width: 3), Avenue(45.5, 4, 26.5),
            Avenue(72, -6.5, 4, width: 3),
        ],
        Props =
        [
            Landmarks.Helipad.At(66, -39),
            .. Garden.Parasol.Along(-20, 51, 56, 61, 66),
            Stores.Tent.At(22, -23), Stores.Tent.At(29, -23), Stores.Crates.At(35, -23), Stores.Barrels.At(39, -22.5),
            .. Garden.Palm.At((72, -21), (73, -10), (76, -1), (48, -24), (75, 9), (36, -47), (20, -48)),
            .. Lamps.Street.Along(-26.7, 41.9, 64),
            .. Lamps.Street.Along(6.3, 16, 43.2, 70),
            .. Lamps.Street.Along(28.8, 30, 60),
        ],
    };

    /// <summary>
    /// Must stay below Main and MarineCamp: static fields are initialised in the order they are
    /// written, so higher up Sectors would take two nulls. For two branches BaseFacts counts four
    /// barracks and two dining rooms, which is what the two sectors hold together. The patrol
    /// rectangles follow only Main's walkways, such as the avenues at x = -12.5 and 12.5 and the
    /// streets at z = -29 and 4, so no route enters the marine plot. The Offshore props lie beyond
    /// the z limits of Grounds, -58 and 52; the parasols, at z = -62.5, are the nearest.
    /// </summary>
    public static readonly BasePlan Plan = new(1, new Coast())
    {
        Grounds = new(-88, -58, 80, 52),
        BusStop = (0, 41),
        CommandersHouse = (-2, -50),
        Branches = [Soldier, Marine],
        StartingCompartments = 4,
        Patrols = [new(-12.5, -29, 12.5, 4), new(-55.5, -29, -12.5, 4), new(-49.5, 4, -12.5, 26.5)],
        Sectors = [Main, MarineCamp],
        Offshore =
        [
            Harbour.Pier.At(-22, -77), Harbour.PatrolBoat.At(-16.5, -85, 180), Harbour.Dinghy.At(-26, -82, 8),
            Harbour.Lighthouse.At(58, -92),
            Harbour.PatrolBoat.At(22, -96, 70), Harbour.Dinghy.At(52, 76, 60),
            .. Harbour.Buoy.At((-42, -90), (2, -88), (38, -82), (30, 80)),
            .. Garden.Parasol.Along(-62.5, 20, 26, 33),
        ],
    };
}
