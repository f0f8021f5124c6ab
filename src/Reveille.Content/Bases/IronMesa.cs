/*
 * Describes base 2 as data: a hub sector without a plot, two sectors that each have one, and the
 * base plan that joins the three. BaseCatalog.PlanOf(2) returns Plan, which BaseAssembler turns
 * into the base. The sectors share one set of ground coordinates. The hub's avenues at x = -17 and
 * 17.5 are the seams, since the side sectors' streets end or start there, so moving either avenue
 * means changing the streets of the sector next to it.
 */
using Reveille.Content.Bases.Plans;
using Reveille.Content.Rooms.Barracks;
using Reveille.Content.Rooms.Builders;
using Reveille.Content.Rooms.Classrooms;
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
using Reveille.Content.Rooms.TankParkings;
using Reveille.Content.Rooms.TankPlants;
using Reveille.Content.Rooms.TankRanges;
using Reveille.Content.Rooms.TrainingGrounds;
using Reveille.Content.Rooms.Waterworks;
using Reveille.Content.Scenery.Land;
using Reveille.Content.Scenery.Props;
using static Reveille.Content.Scenery.Patch;
using static Reveille.Game.Agents.Body.SoldierType;

namespace Reveille.Content.Bases;

/// <summary>
/// The third base, in the desert: a hub with the infantry to the north, marines to the west and tanks to the east.
/// </summary>
internal static class IronMesa
{
    /// <summary>
    /// The second barracks, the infirmary and the laundry leave IsBuilt at its default; the other
    /// rooms set it. The street at z = -36 divides the northern rooms from the side plots, which
    /// begin at z = -32.5 and -33, so Main's northern rooms must stay beyond it. The rows at z =
    /// 37.6 and 49.5 cross the full front and are kept here because both plots end by z = 33. The
    /// trucks and field cars stand inside the Tarmac patch, x 56 to 88 and z -66 to -57, and have
    /// to move with it.
    /// </summary>
    private static readonly SectorPlan Main = new(BuildingType.BuildSeсtor)
    {
        Rooms =
        [
            new(ReceptionRoom.Kind, 0, 23, IsBuilt: true),
            new(BarracksRoom.Kind, 33, -45.5, Soldier, IsBuilt: true),
            new(BarracksRoom.Kind, 33, -65.5, Soldier),
            new(ShootingRangeRoom.Kind, 5, -67, Soldier, IsBuilt: true),
            new(KitchenRoom.Kind, 7.5, -27.5, IsBuilt: true),
            new(DiningRoom.Kind, 6, -45, Soldier, IsBuilt: true),
            new(RestRoom.Kind, 0, -10.5, IsBuilt: true),
            new(StadiumRoom.Kind, -25, -50, Soldier, IsBuilt: true),
            new(GeneratorRoom.Kind, 58, -43, IsBuilt: true),
            new(WaterRoom.Kind, 72, -43, IsBuilt: true),
            new(InstructorRoom.Kind, -56, -43, IsBuilt: true),
            new(BuildersRoom.Kind, -70, -42.5, IsBuilt: true),
            new(InfirmaryRoom.Kind, -83, -43),
            new(LaundryRoom.Kind, -8, -27),
        ],
        Walkways =
        [
            Street(-36, -86, 76), Street(-56, -6, 50), Street(-20, -17, 17, width: 3), Street(-1, -17, 17),
            Avenue(-17, -36, 31), Avenue(17.5, -67, 31), Avenue(-4.5, -56, -36, width: 3), Avenue(48.5, -56, -36),
            Avenue(-46.5, -57, -36, width: 3), Street(-55.5, -60, -45, width: 3),
            new(-17, -1, 17, 13), new(-18.75, 29.5, 19.25, 38.3),
        ],
        Tarmac = [new(56, -66, 88, -57)],
        Props =
        [
            Flagpole.Prop.At(0, 6.5),
            Landmarks.Cannon.At(-8, 8, -20), Landmarks.Cannon.At(8, 8, 20),
            Landmarks.Helipad.At(-78, -62), Landmarks.Radar.At(58, -73), Landmarks.RadioMast.At(67, -73),
            Landmarks.WaterTower.At(83, -45),
            Stores.FuelTank.At(58, -52), Stores.FuelTank.At(68, -52), Stores.Containers.At(80, -73), Stores.Barrels.At(76, -52),
            .. Stores.Tent.Along(-71, -40, -33, -26, -19),
            Stores.Crates.At(-12, -68), Stores.Crates.At(-68, -50), Stores.Logs.At(-73, -50),
            MotorPool.Truck.At(60, -61.5), MotorPool.Truck.At(64.5, -61.5), MotorPool.Truck.At(69, -61.5),
            MotorPool.FieldCar.At(77, -62),
            MotorPool.FieldCar.At(83, -62), Stores.Sandbags.At(82, 48), Stores.Sandbags.At(-86, 47.5),
            .. Garden.Saguaro.At(
                (-12, -10), (12, -12), (-90, -54), (-70, -74), (92, -56), (94, -40), (-46, -76), (-12, 16), (12, 22)),
            .. Garden.PricklyPear.At((-12.5, 26), (12.5, 17), (-52, -51), (-64, -51), (90, -68)),
            .. Garden.Sandstone.Along(49.5, -70, -38, -10, 26, 58),
            .. Garden.Saguaro.Along(49.5, -56, -24, 12, 44),
            .. Lamps.Street.Along(-38.3, -76, -48.7, -6.6, 19.9, 50.9, 65),
            .. Lamps.Street.Along(37.6, -60, -19.5, 20, 50),
            .. Lamps.Street.At(
                (-14.7, -3.3), (15.2, -3.3), (-14.7, 13.6), (15.2, 13.6), (15.2, -53.7), (-14.7, -17.9), (46.2, -53.7)),
        ],
    };

    /// <summary>
    /// Walkways leave Plot on two sides to join Main's. The streets run to x = -17, past the plot's
    /// edge at -21, and the avenue at x = -48 starts at z = -36, on Main's long street and beyond
    /// the edge at -32.5. Cut back to the plot, they would stop short of the hub. No room sets
    /// IsBuilt, and each is given the Marine branch.
    /// </summary>
    private static readonly SectorPlan MarineCamp = new(BuildingType.MarineSector)
    {
        Plot = new(-90, -32.5, -21, 33),
        Rooms =
        [
            new(BarracksRoom.Kind, -35, 21.5, Marine),
            new(BarracksRoom.Kind, -66, 21.5, Marine),
            new(DiningRoom.Kind, -30, 2, Marine),
            new(TrainingGroundRoom.Kind, -34, -23, Marine),
            new(SwimmingPoolRoom.Kind, -61, -22, Marine),
            new(GrenadeRangeRoom.Kind, -54, 0, Marine),
        ],
        Walkways =
        [
            Street(-11, -76, -17), Street(11, -83, -17), Street(31, -83, -17), Avenue(-48, -36, -11, width: 3),
            Avenue(-74.5, -20, -11, width: 3),
            Avenue(-41.5, -11, 11, width: 3), Avenue(-50.5, 11, 31), Avenue(-81.25, 11, 31),
        ],
        Props =
        [
            Garden.Parasol.At(-79, -26), Garden.Parasol.At(-79, -20), Stores.Tent.At(-72, 2), Stores.Tent.At(-79, 2),
            Stores.Crates.At(-85, 3), Stores.Barrels.At(-66, 5), Stores.Sandbags.At(-76, -6),
            .. Garden.Palm.At((-80, -29), (-82, -22), (-79, -15), (-86, -16)),
            .. Lamps.Street.Along(-13.3, -48, -20.5),
            .. Lamps.Street.Along(13.3, -79, -52.8, -20.5),
        ],
    };

    /// <summary>
    /// Both tank plants and the tank parking are given no branch, while the other five rooms are
    /// for Tank. The streets start at x = 17, outside the plot's edge at 21.5, to reach Main's
    /// avenue at 17.5. The street at z = 31 lies one unit beyond the plot's far edge and ends at x
    /// = 56, exactly where the track in Plan begins, so those two have to change together.
    /// </summary>
    private static readonly SectorPlan TankSector = new(BuildingType.Seсtor3Tank)
    {
        Plot = new(21.5, -33, 96, 30),
        Rooms =
        [
            new(BarracksRoom.Kind, 33.5, 21.5, Tank),
            new(BarracksRoom.Kind, 76, 1.5, Tank),
            new(DiningRoom.Kind, 30, 2, Tank),
            new(TankPlantRoom.Kind, 66, -17.5),
            new(TankParkingRoom.Kind, 72, 25.5),
            new(TankRangeRoom.Kind, 38, -22, Tank),
            new(ClassroomRoom.Kind, 49.5, 2, Tank),
            new(TankPlantRoom.Kind, 85, -17.5),
        ],
        Walkways = [Street(-8, 17, 88), Street(11, 17, 88), Street(31, 17, 56), Avenue(60.5, -8, 11), Avenue(54.25, 11, 31)],
        Props =
        [
            Stores.Containers.At(66, -29.5), Stores.FuelTank.At(79, -29), Stores.Barrels.At(86, -28), Stores.Crates.At(91, -28),
            Stores.Crates.At(92, 3), Stores.Barrels.At(89, 17), Stores.Crates.At(49, 19, 90), Stores.Sandbags.At(92, 27),
            .. Garden.Saguaro.At((94, 12), (64, 16), (78, 16)),
            .. Lamps.Street.Along(-10.3, 20.5, 56.5, 75.5),
            .. Lamps.Street.Along(13.3, 20.5, 52, 72, 87),
        ],
    };

    /// <summary>
    /// Must stay below the three sector plans, because static fields are initialised in the order
    /// they are written and Sectors would otherwise hold nulls. For three branches BaseFacts counts
    /// six barracks and three dining rooms, two and one in each sector. Patrols keep to Main: the
    /// second, (-4.5, -56, 48.5, -36), follows its avenues at x = -4.5 and 48.5 and its streets at
    /// z = -56 and -36. The track runs from x = 56 to 230, far past the edge of Grounds at 100, so
    /// it leads out of the base.
    /// </summary>
    public static readonly BasePlan Plan = new(2, new Desert())
    {
        Grounds = new(-94, -81, 100, 53),
        BusStop = (0, 42),
        CommandersHouse = (-58, -62),
        Branches = [Soldier, Marine, Tank],
        StartingCompartments = 4,
        Patrols = [new(-17, -36, 17.5, -1), new(-4.5, -56, 48.5, -36), new(-17, -1, 17.5, 12)],
        Tracks = [Street(34, 56, 230, width: 5)],
        Sectors = [Main, MarineCamp, TankSector],
    };
}
