/*
 * Assembles the main screen's widgets and wires them to a MainScreen component. Build first makes
 * the groups, keeping their inner buttons, labels and sliders through out variables, then tags
 * three objects for the tutorials, and last places the groups in one Box and passes the kept
 * widgets on. Fading gives a piece an AlphaGroup, and WidgetBlocks sorts those groups by block
 * type, so a new fading piece needs both a place in the Box and an entry in a block.
 */
using Reveille.Content.Tutorials;
using static Reveille.Content.Screens.Kit.Widgets;
using static Reveille.Content.Screens.Main.MainScreenParts;

namespace Reveille.Content.Screens.Main;

/// <summary>
/// Counters along the top, the clock top right, offers on the right edge, and the mission and buttons along the bottom.
/// </summary>
public static class MainScreenLayout
{
    /// <summary>
    /// Distance from the screen's border. Pieces lower down add their own drop: the bus countdown
    /// sits at 14 + 80 = 94 from the top, and the right-hand column at 14 + 146 = 160.
    /// </summary>
    private const float Edge = 14;

    public static MainScreen Build()
    {
        // Each of the four counters is used twice, in a row that places it and in
        // CurrencyContainers, so a new one has to be added to both.
        var money = Currency(CurrencyUIType.Dollar, TreasureIcons.Money, 172);
        var crystals = Currency(CurrencyUIType.Crystal, TreasureIcons.Crystal, 122);
        var energy = Supply(CurrencyUIType.Electricity, TreasureIcons.Energy, out var generatorRoom);
        var water = Supply(CurrencyUIType.Water, TreasureIcons.Water, out var waterRoom);
        // The same dictionary fills the right-hand column and becomes OfferButtons, so an entry
        // added here is both laid out and handed to MainScreen.
        var offers = new Dictionary<OfferRewardType, Button>
        {
            [OfferRewardType.Money] = OfferButton(TreasureIcons.MoneyCase),
            [OfferRewardType.Bus] = OfferButton(RoutineIcons.Bus),
            [OfferRewardType.SkipNight] = OfferButton(RoutineIcons.Night),
        };

        var currencies = Fading(Row(22, money, crystals));
        var resources = Fading(Row(22, energy, water));
        var earnings = Fading(Column(6, Income().As(out var income), ProfitPopUps().As(out var popUps)));
        var soldiers = Fading(Row(
            22,
            Tally(PeopleIcons.Soldier, out var soldierCount),
            Tally(PeopleIcons.Graduate, out var graduateCount)));
        // Fading adds its group to the object that openSchedule belongs to, so the button and the
        // group are two components of one object.
        var schedule = Fading(Clock(out var time, out var activityPicture, out var progress).As(out var openSchedule));
        // This group is listed in both ScheduleBlock and ActivityBlock. It is made once and
        // shared, since a second Fading call would add another AlphaGroup to the same picture.
        var activity = Fading(activityPicture);
        var bus = Fading(BusCountdown());
        var boost = BoostButton(out var boostTime);
        // The boost button comes first, then each offer in a Box of its own. They have no groups
        // of their own here and fade together as part of the Other block.
        var rightEdge = Fading(Column(10, [boost, .. offers.Values.Select(offer => Box(offer))]));
        var mission = Fading(Row(
            8,
            MenuButton(ControlIcons.Missions, "[main_missions]").As(out var missions),
            MissionLine().As(out var missionView)));
        var staff = Fading(MenuButton(PeopleIcons.Staff, "[main_staff]").As(out var employees));
        var menu = Fading(Row(
            6,
            MenuButton(PeopleIcons.Soldier, "[main_soldiers]").As(out var openSoldiers),
            MenuButton(ControlIcons.Chart, "[main_statistics]").As(out var statistics),
            MenuButton(ControlIcons.Map, "[main_map]").As(out var map),
            MenuButton(ControlIcons.Shop, "[main_shop]", Faces.Gold).As(out var shop),
            MenuButton(ControlIcons.Gear, "[main_settings]").As(out var settings)));
        // Has no AlphaGroup and belongs to no widget block. It is the last child of the Box, so it
        // lies over the other pieces.
        var skip = DialogLayouts.SkipButton();
        // Unlike the veil of Modal, this one is made with blocksPointer false, so its image does
        // not stop the pointer.
        var background = Box().On(VectorPicture.Solid, false).Tinted(Theme.Veil);

        // The tags are the tutorials' own constants. Each must stay on the object it names, even
        // if the widget is rebuilt or moved.
        employees.GameObject.AddScreenTarget(WelcomeTutorial.EmployeesButton);
        map.GameObject.AddScreenTarget(Base2Tutorial.MapButtonTag);
        background.GameObject.AddScreenTarget(WelcomeTutorial.MainScreenBackground);

        // The background must stay first so that it lies behind the rest. In the bottom row
        // Stretched has to come after At, and HiddenByUpgradeWindow sits on the row itself, so it
        // covers the mission, staff and menu pieces together.
        return Box(
                background,
                Row(22, currencies, resources, soldiers).At(Corner.TopLeft, Edge + 12, Edge),
                earnings.At(Corner.TopLeft, Edge + 12, Edge + 47),
                schedule.At(Corner.TopRight, Edge, Edge),
                bus.At(Corner.TopRight, Edge, Edge + 80),
                rightEdge.At(Corner.TopRight, Edge, Edge + 146),
                Row(6, mission, Spacer(), staff, menu)
                    .At(Corner.Bottom)
                    .Stretched()
                    .Padded(Edge)
                    .With(new HiddenByUpgradeWindow()),
                skip)
            .With(new InstantAnimation())
            .With(new MainScreen
            {
                UIType = UIType.Screen,
                CurrencyContainers = [money, crystals, energy, water],
                EnergyText = energy.Text,
                WaterText = water.Text,
                OpenGeneratorRoomButton = generatorRoom,
                OpenWaterRoomButton = waterRoom,
                IncomeView = income,
                MainScreenInfoPanel = popUps,
                SoldierCountText = soldierCount,
                GraduatedSoldierCountText = graduateCount,
                TimeText = time,
                CurrentActivitySprite = activityPicture,
                ActivityProgressSlider = progress,
                OpenActivityWindowButton = openSchedule,
                OpenIncomeOfferButton = boost,
                CurrentIncomeBuffTimerText = boostTime,
                OfferButtons = offers,
                MissionView = missionView,
                OpenMissionsWindowButton = missions,
                OpenEmployeesWindowButton = employees,
                OpenSoldiersWindowButton = openSoldiers,
                OpenStatisticsWindowButton = statistics,
                OpenFortListButton = map,
                OpenShopWindowButton = shop,
                OpenSettingsWindowButton = settings,
                SkipTutorialButton = skip,
                Background = background.GameObject,
                WidgetBlocks =
                [
                    new(MainScreenWidgetBlockType.EconomyBlock, currencies, earnings),
                    new(MainScreenWidgetBlockType.ResourceCounters, resources),
                    new(MainScreenWidgetBlockType.TrainedSoldiersCounters, soldiers),
                    new(MainScreenWidgetBlockType.ScheduleBlock, schedule, activity, bus),
                    new(MainScreenWidgetBlockType.HireAgentBlock, staff),
                    new(MainScreenWidgetBlockType.ActivityBlock, activity, Fading(progress)),
                    new(MainScreenWidgetBlockType.MissionBlock, mission),
                    new(MainScreenWidgetBlockType.Other, menu, rightEdge),
                ],
            });
    }

    /// <summary>A piece that the tutorial reveals.</summary>
    private static AlphaGroup Fading(Component widget) => widget.With(new AlphaGroup());
}
