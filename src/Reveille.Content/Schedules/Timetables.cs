/*
 * Builds the daily schedule of three bases as lists of timed activities. Config calls Day once for
 * each base, and Day lists main activities made by Main and side jobs made by Chore, with hours
 * given as decimals that At turns into clock times. Ranges and Circuits add which buildings and
 * equipment each soldier type uses in training. The main activities follow one another without a
 * gap from midnight to midnight, while the chores overlap them.
 */
using static Reveille.Game.Base.Interaction.InteractableObjectType;

namespace Reveille.Content.Schedules;

/// <summary>The day of each base.</summary>
public static class Timetables
{
    /// <summary>
    /// Order matters: the last entry is the waiting place, so new equipment goes before Idle.
    /// </summary>
    private static readonly InteractableObjectType[] StadiumCircuit = [PullUpBar, Tires, Crawling, Running, Idle];
    private static readonly InteractableObjectType[] PoolCircuit = [Pool, Trampoline];
    private static readonly InteractableObjectType[] MarineCircuit = [ClimbingWall, SparringRing, Barbell, Idle];

    /// <summary>
    /// Iron Mesa goes to its ranges early, because its one training tank has so many crews to take round. Its graduates set
    /// out early too: they have far to walk, and their beds are wanted at 20:00.
    /// </summary>
    public static GameStatesConfig Config() => new(
    [
        Day(hasMarines: false, shooting: 8, graduation: 19),
        Day(hasMarines: true, shooting: 8, graduation: 19),
        Day(hasMarines: true, shooting: 7.5, graduation: 18.5),
    ]);

    /// <summary>
    /// The two parameters are shared borders: shooting ends the shower and starts tactical
    /// training, and graduation ends dinner and starts the ceremony. Keep shooting between 6 and 10
    /// and graduation between 17 and 20, or an activity would end before it starts. A graduation of
    /// 18.5 gives dinner 17:00 to 18:30 and the ceremony 18:30 to 20:00.
    /// </summary>
    private static BaseStatesInitializer Day(bool hasMarines, double shooting, double graduation) => new(
    [
        Main<SleepState>("Sleep", 0, 6, SpriteName.SleepMoon),
        Chore<LaundryRoomState>("Laundry", 2, 5, SpriteName.Washer),
        Chore<DeliverClothesState>("ClothesDelivery", 5, 6, SpriteName.Hanger),
        Main<ShowerState>("Shower", 6, shooting, SpriteName.Shower),
        Chore<CookingState>("CookLunch", 6, 9, SpriteName.CookPot) with { IsLunchCook = true },
        Main<TacticalTrainingState>("TacticalTraining", shooting, 10, SpriteName.Scope)
            with { BuildingTypesForSoldierTypes = Ranges(hasMarines) },
        Chore<DeliverFoodState>("DeliverLunch", 9, 10, SpriteName.Cart) with { IsLunchCook = true },
        Main<MealsState>("Meal", 10, 12, SpriteName.ForkAndSpoon) with { ActivityKey = "Lunch", IsLunchCook = true },
        Main<PhysicalTrainingState>("PhysicalTraining", 12, 14.5, SpriteName.Dumbbell)
            with { BuildingTypesForSoldierTypes = Circuits(hasMarines) },
        Chore<CookingState>("CookDinner", 12, 16, SpriteName.CookPot),
        Main<FreeTimeState>("FreeTime", 14.5, 17, SpriteName.Gamepad),
        Chore<DeliverFoodState>("DeliverDinner", 16, 17, SpriteName.Cart),
        Main<MealsState>("Meal", 17, graduation, SpriteName.ForkAndSpoon) with { ActivityKey = "Dinner" },
        Main<GraduationState>("Graduation", graduation, 20, SpriteName.Graduation),
        Main<BarracksState>("Barracks", 20, 0, SpriteName.Barrack),
    ]);

    private static Dictionary<SoldierType, BuildingsForSoldiersInitializer> Ranges(bool hasMarines) =>
        ByBranch(hasMarines, Grounds((BuildingType.Tiers, [ShootingPlace])), Grounds((BuildingType.Tiers, [ShootingPlace])));

    /// <summary>The last kind of each circuit is where its soldiers wait.</summary>
    private static Dictionary<SoldierType, BuildingsForSoldiersInitializer> Circuits(bool hasMarines) => ByBranch(
        hasMarines,
        soldiers: Grounds((BuildingType.Stadium, StadiumCircuit)),
        marines: Grounds((BuildingType.SwimmingPool, PoolCircuit), (BuildingType.Stadium, MarineCircuit)));

    /// <summary>
    /// Without marines the dictionary has no Marine key, and the marines argument is dropped.
    /// </summary>
    private static Dictionary<SoldierType, BuildingsForSoldiersInitializer> ByBranch(
        bool hasMarines, BuildingsForSoldiersInitializer soldiers, BuildingsForSoldiersInitializer marines) => hasMarines
        ? new() { [SoldierType.Soldier] = soldiers, [SoldierType.Marine] = marines }
        : new() { [SoldierType.Soldier] = soldiers };

    /// <summary>
    /// A building type may appear once per call, since ToDictionary throws on a duplicate key.
    /// Spreading the kinds gives each initializer its own collection instead of the static array.
    /// </summary>
    private static BuildingsForSoldiersInitializer Grounds(
        params (BuildingType Type, InteractableObjectType[] Kinds)[] grounds) =>
        new(grounds.ToDictionary(ground => ground.Type, ground => new InteractablesInBuildingsInitializer([.. ground.Kinds])));

    private static GameStateReference Main<TState>(string key, double from, double to, SpriteName icon)
        where TState : GameStateBase => Chore<TState>(key, from, to, icon) with { IsMainSoldierActivity = true };

    /// <summary>
    /// NameKey and DescriptionKey are fixed here from key, so a later change of ActivityKey leaves
    /// them alone. That is how lunch and dinner have their own keys but share the texts of "Meal".
    /// </summary>
    private static GameStateReference Chore<TState>(string key, double from, double to, SpriteName icon)
        where TState : GameStateBase => new()
        {
            ActivityKey = key,
            ClassReference = typeof(TState),
            ActivateTime = At(from),
            EndTime = At(to),
            SpriteName = icon,
            NameKey = $"[Activity_name_{key}]",
            DescriptionKey = $"[Activity_name_{key}_txt]",
        };

    /// <summary>
    /// The whole part is the hour and the rest becomes minutes: 14.5 gives 14 and 0.5 * 60 = 30.
    /// Minutes are cut, not rounded, so use fractions that a double holds exactly, such as halves
    /// and quarters.
    /// </summary>
    private static ClockTime At(double hours) => new((int)hours, (int)(hours % 1 * 60));
}
