/*
 * Pairs sprite names with pictures taken of the game's own 3D models, so that an icon follows the
 * model it shows. Firearm, Furniture and Photograph wrap a model in a ModelPicture, passing a
 * function that builds it instead of the finished model. Filling the table therefore builds no
 * meshes or rooms; that waits until a picture calls its function. MarineCamp is the one scene put
 * together specially for its picture.
 */
using Reveille.Content.People.Items;
using Reveille.Content.Scenery.Props;

namespace Reveille.Content.Icons;

/// <summary>The sprites that are rendered from the game's own furniture and rooms.</summary>
internal static class ModelSprites
{
    /// <summary>
    /// The level at which rooms are built for their pictures, both the single rooms and the two in
    /// the camp. Changing it changes how furnished or advanced those pictures look, not the rooms
    /// in play.
    /// </summary>
    private const int PhotographedLevel = 3;

    /// <summary>
    /// The name of a sprite need not match its model: Monitor shows the television, and Tires the
    /// tyre obstacle. Some names share a model, such as WaterTank and Water_Heater, Shelf and
    /// Pills, WalkieTalkie and Radio, or Classroom and Whiteboard, so changing one of those models
    /// changes both sprites. Entries are set by index, so a name listed twice would raise no error:
    /// the later entry would win. Looking up a name that is not here by index throws, so callers
    /// that are unsure should use TryGetValue.
    /// </summary>
    public static IReadOnlyDictionary<SpriteName, Picture> All { get; } = new Dictionary<SpriteName, Picture>
    {
        [SpriteName.Handgun] = Firearm(Firearms.Handgun),
        [SpriteName.Shotgun] = Firearm(Firearms.Shotgun),
        [SpriteName.Smg] = Firearm(Firearms.Smg),
        [SpriteName.Rifle] = Firearm(Firearms.Rifle),
        [SpriteName.Toilet] = Furniture(Rooms.Bathrooms.Toilet.Kind),
        [SpriteName.Sink] = Furniture(Rooms.Bathrooms.Sink.Kind),
        [SpriteName.Ventilation] = Furniture(Rooms.Bathrooms.Ventilation.Kind),
        [SpriteName.Monitor] = Furniture(Rooms.Dining.Television.Kind),
        [SpriteName.Shelf] = Furniture(Rooms.Infirmaries.Medicine.Kind),
        [SpriteName.PullUpBar] = Furniture(Rooms.Stadiums.PullUpBars.Kind),
        [SpriteName.Stadium] = Furniture(Rooms.Stadiums.RunningTrack.Kind),
        [SpriteName.BasketballBall] = Furniture(Rooms.Stadiums.BasketballCourt.Kind),
        [SpriteName.Wires] = Furniture(Rooms.Stadiums.BarbedWire.Kind),
        [SpriteName.Tires] = Furniture(Rooms.Stadiums.TyreObstacle.Kind),
        [SpriteName.WaterPump] = Furniture(Rooms.Waterworks.WaterPump.Kind),
        [SpriteName.WaterTank] = Furniture(Rooms.Waterworks.WaterTank.Kind),
        [SpriteName.Water_Heater] = Furniture(Rooms.Waterworks.WaterTank.Kind),
        [SpriteName.Generator] = Furniture(Rooms.Power.ElectricGenerator.Kind),
        [SpriteName.Accumulator] = Furniture(Rooms.Power.Battery.Kind),
        [SpriteName.Lamp] = Furniture(Rooms.Barracks.FloorLamp.Kind),
        [SpriteName.USAFlag] = Furniture(Rooms.Barracks.Poster.Kind),
        [SpriteName.Nightstand] = Furniture(Rooms.Barracks.Nightstand.Kind),
        [SpriteName.Footlocker] = Furniture(Rooms.Barracks.Footlocker.Kind),
        [SpriteName.InfirmaryBed] = Furniture(Rooms.Infirmaries.InfirmaryBed.Kind),
        [SpriteName.Pills] = Furniture(Rooms.Infirmaries.Medicine.Kind),
        [SpriteName.Scalp] = Furniture(Rooms.Infirmaries.OperatingTable.Kind),
        [SpriteName.SmokeExtractor] = Furniture(Rooms.Kitchens.SmokeExtractor.Kind),
        [SpriteName.WaterCrane] = Furniture(Rooms.Kitchens.KitchenSink.Kind),
        [SpriteName.Freezer] = Furniture(Rooms.Kitchens.Freezer.Kind),
        [SpriteName.Stove] = Furniture(Rooms.Kitchens.Stove.Kind),
        [SpriteName.Microwave] = Furniture(Rooms.Kitchens.Microwave.Kind),
        [SpriteName.ComputerOnTable] = Furniture(Rooms.Classrooms.Desk.Kind),
        [SpriteName.HumanOnTable] = Furniture(Rooms.Receptions.RecruitingDesk.Kind),
        [SpriteName.Coach] = Furniture(Rooms.Receptions.WaitingArea.Kind),
        [SpriteName.FilesStand] = Furniture(Rooms.Receptions.Files.Kind),
        [SpriteName.Locker] = Furniture(Rooms.Instructors.Lockers.Kind),
        [SpriteName.Armor] = Furniture(Rooms.Instructors.InstructorGear.Kind),
        [SpriteName.WalkieTalkie] = Furniture(Rooms.Instructors.Radio.Kind),
        [SpriteName.Radio] = Furniture(Rooms.Instructors.Radio.Kind),
        [SpriteName.MonitorWithEye] = Furniture(Rooms.Instructors.ControlDesk.Kind),
        [SpriteName.HandgunNoAngle] = Furniture(Rooms.Instructors.DutyWeapon.Kind),
        [SpriteName.Boot] = Furniture(Rooms.Builders.CompositeBoots.Kind),
        [SpriteName.CleaningBottle] = Furniture(Rooms.Laundries.Detergent.Kind),
        [SpriteName.FoodTable] = Furniture(Rooms.Dining.ServingCounter.Kind),
        [SpriteName.DiningTable] = Furniture(Rooms.Dining.DiningTable.Kind),
        [SpriteName.GlassBottle] = Furniture(Rooms.Dining.BeverageCooler.Kind),
        [SpriteName.AeroHockey] = Furniture(Rooms.RestRooms.AirHockey.Kind),
        [SpriteName.TableSoccer] = Furniture(Rooms.RestRooms.SoccerTable.Kind),
        [SpriteName.PingPong] = Furniture(Rooms.RestRooms.TableTennis.Kind),
        [SpriteName.PoolLadder] = Furniture(Rooms.SwimmingPools.Pool.Kind),
        [SpriteName.WatchTower] = Furniture(Rooms.SwimmingPools.RescueTower.Kind),
        [SpriteName.JumpTower] = Furniture(Rooms.SwimmingPools.DivingBoards.Kind),
        [SpriteName.CrawlWall] = Furniture(Rooms.TrainingGrounds.ClimbingWall.Kind),
        [SpriteName.BoxGlove] = Furniture(Rooms.TrainingGrounds.SparringRing.Kind),
        [SpriteName.Bookshelf] = Furniture(Rooms.Classrooms.Bookcase.Kind),
        [SpriteName.Classroom] = Furniture(Rooms.Classrooms.Whiteboard.Kind),
        [SpriteName.Whiteboard] = Furniture(Rooms.Classrooms.Whiteboard.Kind),
        [SpriteName.War_Hog] = Furniture(Rooms.TankRanges.Hedgehogs.Kind),
        [SpriteName.Tank_Ammo] = Furniture(Rooms.TankRanges.TankAmmunition.Kind),
        [SpriteName.Welding_Machine] = Furniture(Rooms.TankPlants.WeldingMachine.Kind),
        [SpriteName.Tank_Blueprint] = Furniture(Rooms.TankPlants.TankBlueprint.Kind),
        [SpriteName.Barracks_photo] = Photograph(Rooms.Barracks.BarracksRoom.Kind),
        [SpriteName.Compartment_photo] = Photograph(Rooms.Barracks.CompartmentRoom.Kind),
        [SpriteName.Shower_photo] = Photograph(Rooms.Bathrooms.BathroomRoom.Kind),
        [SpriteName.Laundry_room_photo] = Photograph(Rooms.Laundries.LaundryRoom.Kind),
        [SpriteName.Infarmary_photo] = Photograph(Rooms.Infirmaries.InfirmaryRoom.Kind),
        [SpriteName.Army_tank_plant_photo] = Photograph(Rooms.TankPlants.TankPlantRoom.Kind),
        [SpriteName.Tank_Depot] = Photograph(Rooms.TankParkings.TankParkingRoom.Kind),
        [SpriteName.Marine_corps_camp_photo] = Photograph(MarineCamp),
        [SpriteName.Dinning_hall_photo] = Photograph(Rooms.Dining.DiningRoom.Kind),
        [SpriteName.Training_ground_photo] = Photograph(Rooms.TrainingGrounds.TrainingGroundRoom.Kind),
        [SpriteName.Grenade_range_photo] = Photograph(Rooms.GrenadeRanges.GrenadeRangeRoom.Kind),
        [SpriteName.Training_pool_photo] = Photograph(Rooms.SwimmingPools.SwimmingPoolRoom.Kind),
        [SpriteName.Tank_classroom_photo] = Photograph(Rooms.Classrooms.ClassroomRoom.Kind),
        [SpriteName.Tank_polygon_buildong] = Photograph(Rooms.TankRanges.TankRangeRoom.Kind),
    };

    /// <summary>
    /// The model function draws into a builder that Closed provides, always with 1 as its second
    /// argument. Unlike furniture, firearms set their own angle: the direction (1, -0.3, -0.3) runs
    /// mostly along x and dips about 16 degrees below level.
    /// </summary>
    private static ModelPicture Firearm(Action<MeshBuilder, int> model) =>
        new(() => MeshBuilder.Closed(mesh => model(mesh, 1))) { Angle = Rotations.Look(new Vector3(1, -0.3f, -0.3f)) };

    /// <summary>
    /// Uses the Decent look for the whole set, whatever look a piece has in the base, and leaves
    /// the picture's angle at its default.
    /// </summary>
    private static ModelPicture Furniture(FurnitureKind kind) => new(() => kind.MeshOf(Look.Decent));

    /// <summary>
    /// Wraps the room in a function and passes it to the overload below, so that single rooms and
    /// the camp get the same framing.
    /// </summary>
    private static ModelPicture Photograph(RoomKind kind) => Photograph(() => RoomModel.Create(kind, PhotographedLevel));

    /// <summary>
    /// Takes a function that returns a whole object, not a mesh, because a room is made of many
    /// parts. The wide format, 294 by 194 or about three to two, and the narrow spare margin are
    /// set here for every photograph, so the pictures match when shown side by side.
    /// </summary>
    private static ModelPicture Photograph(Func<GameObject> model) =>
        new(model) { Format = new Vector2(294, 194), Spare = 0.04f };

    /// <summary>The camp's sights, drawn closer together than they stand: the whole sector would be too small to read.</summary>
    private static GameObject MarineCamp()
    {
        // A new object on each call, with the two rooms as children and the ground, tents, crates
        // and helipad in one mesh of its own.
        var camp = new GameObject("Marine camp");
        // The rooms stand 24 apart, at -12.5 and 11.5, so their midpoint is x -0.5, which is also
        // where the sand is centred. Move one and the sand has to move or grow with it.
        Place(Rooms.TrainingGrounds.TrainingGroundRoom.Kind, -12.5f);
        Place(Rooms.SwimmingPools.SwimmingPoolRoom.Kind, 11.5f);
        // The sand lies 0.05 below zero, so that it doesn't share a plane with floors at ground
        // level and flicker through them. At 50 by 30 around (-0.5, 5) it spans x -25.5 to 24.5
        // and z -10 to 20, which leaves a strip behind the rooms for the tents, 7 apart, the
        // crates and the helipad. The helipad is shrunk to 0.8 to fit in there.
        camp.Add(new MeshRenderer(MeshBuilder.Upright(mesh => mesh
            .Tile(Palette.Sand, (-0.5, -0.05, 5), 50, 30)
            .Add(Stores.Tent.Mesh, (-18, 0, 14.5))
            .Add(Stores.Tent.Mesh, (-11, 0, 14.5))
            .Add(Stores.Tent.Mesh, (-4, 0, 14.5))
            .Add(Stores.Crates.Mesh, (2, 0, 15))
            .Add(Landmarks.Helipad.Mesh, (14, 0, 14), scale: 0.8))));
        // The camp is not attached to a scene here; that is left to whoever called the function.
        return camp;

        // The room hangs from a holder that carries the offset, so whatever local position Create
        // gives it is kept. Passing false makes the room keep its local placement and move along
        // with the holder; with true it would keep its place in the world, and both rooms would
        // end up on top of each other.
        void Place(RoomKind kind, float x) => RoomModel.Create(kind, PhotographedLevel).Transform
            .SetParent(camp.AddChild(kind.Stem, new Vector3(x, 0, 0)).Transform, false);
    }
}
