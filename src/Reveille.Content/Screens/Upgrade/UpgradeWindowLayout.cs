/*
 * Builds the docked upgrade window from the top down: a band with the room's name, progress and
 * totals, a row of object buttons, and a card with the chosen object's details and actions.
 * UpgradeWidgets supplies the repeated pieces. The widgets begin blank, and the references caught
 * along the way are given to UpgradeBuildingWindow at the end. Two buttons also carry tags by
 * which the welcome tutorial finds them.
 */
using static Reveille.Content.Screens.Kit.Widgets;

namespace Reveille.Content.Screens.Upgrade;

/// <summary>
/// Docked at the bottom and kept low, for the object being upgraded is the show: the room in a band, a row of its objects,
/// and a card for the chosen one.
/// </summary>
public static class UpgradeWindowLayout
{
    /// <summary>The most objects that a room may hold.</summary>
    public const int ObjectButtons = 12;

    /// <summary>
    /// Makes the full set of ObjectButtons whatever the room holds. Twelve buttons of 76 with gaps
    /// of 7 take 989, and the frame's 1064 less its paddings leaves 1030, so a thirteenth would not
    /// fit at this size.
    /// </summary>
    public static UpgradeBuildingWindow Build()
    {
        // The spacer takes up the slack, keeping the room's name and arrows at the left and the
        // totals and the cross at the right.
        var band = Row(
            10,
            IconButton(Faces.Blue, ControlIcons.Previous, 46).At(Corner.Center).As(out var previous),
            Icon(null, 44).At(Corner.Center).As(out var roomIcon),
            Column(
                1,
                Align.Center,
                Text("", 25).Outlined().Left().As(out var roomName),
                Bar(Theme.Green, 12).As(out var progress)).Wide(290),
            IconButton(Faces.Blue, ControlIcons.Next, 46).At(Corner.Center).As(out var next),
            Spacer(),
            UpgradeWidgets.Total(TreasureIcons.Money, 200, out var income, out var incomeChange),
            UpgradeWidgets.Total(TreasureIcons.Energy, 132, out var energy, out var energyChange),
            UpgradeWidgets.Total(TreasureIcons.Water, 132, out var water, out var waterChange),
            Cross().At(Corner.Center).As(out var close));

        UpgradeButton[] objects = [.. Enumerable.Range(0, ObjectButtons).Select(_ => UpgradeWidgets.ObjectButton())];
        // The right column holds the shortage notice, the upgrade button and the button for the
        // next object together. Nothing here hides any of them, so which ones show is left to
        // UpgradeBuildingWindow.
        var card = Row(
            14,
            Photo(out var photo, 132, 132),
            Column(
                2,
                Heading().Left().As(out var name),
                Paragraph("", 18).Tinted(Theme.Mist).Aligned(Align.Start, Align.Start).Tall(44).As(out var description),
                Spacer(),
                UpgradeWidgets.ObjectStats().As(out var stats)).Flexible(),
            Column(
                6,
                Align.End,
                Badge(Text("", 15).As(out var shortage), Theme.Red.Shade(0.85f)).Tall(28).As(out var shortageBadge),
                PriceButton(
                    Faces.Green,
                    ButtonText("[upgrade_window_upgrade]", 24).As(out var caption),
                    TreasureIcons.Money,
                    out var cost)
                    .Tall(84).As(out var upgrade),
                PushButton(
                    Faces.Blue,
                    Column(
                        -2,
                        Align.Center,
                        Text("[upgrade_window_max]", 17).Outlined().Tinted(Theme.Gold),
                        ButtonText("[upgrade_window_next]", 24)))
                    .Tall(84).As(out var nextObject)).Wide(220));

        // The overview is pinned 70 above the frame's top left corner and is 62 tall, which leaves
        // a gap of 8; changing its height calls for changing this offset.
        var frame = Column(
            0,
            band.Padded(10, 0, 8, 4).Tall(62).On(Faces.Header),
            Column(10, Row(7, Align.Center, objects), Well(card).Padded(10)).Padded(12, 12, 12, 10),
            UpgradeWidgets.RoomStats().Pinned(Corner.TopLeft, 14, -70).As(out var overview));

        // The tutorial leads to the second object of the first compartment, its footlocker.
        objects[1].GameObject.AddScreenTarget(WelcomeTutorial.BookshelfTag);
        // Goes on the button itself, the same one given to the window below, so the tutorial
        // points at what the player really presses.
        upgrade.GameObject.AddScreenTarget(WelcomeTutorial.UpgradeButton);

        // Just wide enough to cover the main screen's mission and buttons, leaving the outermost on either side whole.
        frame.Padded(5).Wide(1064).On(Faces.Window).With(new PopIn());
        // The frame was changed in place just above, where With's result, the PopIn, was dropped;
        // so it is the frame that is docked. UpgradeBuildingWindow is attached last because With
        // returns it.
        return Docked(frame).With(new InstantAnimation()).With(new UpgradeBuildingWindow
        {
            ChooseUpgradeButtons = objects,
            UpgradeButton = upgrade,
            UpgradeButtonSprite = Faces.Green,
            NotAvailableButtonSprite = Faces.NotAvailable,
            NextButton = nextObject,
            CloseButton = close,
            UpgradeText = caption,
            CostText = cost,
            PreviousBuildingButton = previous,
            NextBuildingButton = next,
            ObjectImage = photo,
            UpgradableNameText = name,
            UpgradableDescriptionText = description,
            AddStatsPanel = stats,
            BuildingImage = roomIcon,
            BuildingName = roomName,
            EnergyText = energy,
            IncomeText = income,
            WaterText = water,
            ProgressSlider = progress,
            ParticleTransform = photo.Transform,
            IncomeChangeText = incomeChange,
            EnergyChangeText = energyChange,
            WaterChangeText = waterChange,
            AddStatsOverview = overview,
            NotEnoughPanel = shortageBadge.GameObject,
            NotEnoughText = shortage,
        });
    }
}
