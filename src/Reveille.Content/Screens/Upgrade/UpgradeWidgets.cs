/*
 * Makes the repeated pieces of the upgrade window: the room's totals, the object buttons and the
 * two groups of stat lines. The pieces start with empty texts and pictures, and their parts are
 * passed to the view components that fill them later. Stat builds one line for both ObjectStats
 * and RoomStats, which differ in how many they make and how they dress them.
 */
using static Reveille.Content.Screens.Kit.Widgets;

namespace Reveille.Content.Screens.Upgrade;

/// <summary>The parts that the upgrade window repeats.</summary>
internal static class UpgradeWidgets
{
    /// <summary>
    /// The number of lines made in advance for an object; AddStatsPanel receives exactly these.
    /// </summary>
    private const int MostObjectStats = 3;
    private const int MostRoomStats = 5;

    /// <summary>
    /// Shared by the object buttons. Its 76 by 72 has to match the size set in ObjectButton, or the
    /// rim would not follow the button's edge.
    /// </summary>
    private static readonly Picture Rim = new VectorPicture(76, 72, Shape.Rectangle(3, 3, 70, 62, 12).Stroked(2, Color.White));

    /// <summary>One of the room's totals, and after it what the next upgrade adds.</summary>
    public static Image Total(Picture icon, float width, out Label figure, out Label change) =>
        Row(
            5,
            Icon(icon, 30).At(Corner.Center),
            figure = Text("", 20).AtMost(width * 0.43f),
            change = Text("", 18).Outlined().Left().Flexible())
            .Padded(8, 0).Sized(width, 40).At(Corner.Center).On(Faces.Well);

    public static UpgradeButton ObjectButton()
    {
        var level = Text("", 18).Outlined();
        var arrow = Icon(ControlIcons.Arrow, 14).At(Corner.Center);
        var badge = Badge(Row(0, Align.Center, level, arrow));
        // The link mark starts hidden, and the null icon leaves the picture empty until an object
        // is assigned.
        var button = Box(
                Box().With(new Image(Rim)).As(out var rim),
                Icon(null, 62).At(Corner.Center, 0, -3).As(out var picture),
                badge.Pinned(Corner.BottomRight, -3, -4),
                Icon(ControlIcons.Link, 26).Pinned(Corner.TopLeft, -5, -5).Hidden().As(out var link))
            .Named(nameof(UpgradeButton)).Sized(76, 72).On(Faces.Slate).With(new Button());
        return button.With(new UpgradeButton(button, picture, rim)
        {
            SelectedButtonSprite = Faces.Gold,
            UnselectedButtonSprite = Faces.Slate,
            ZeroLevelButtonSprite = Faces.Dark,
            LevelImage = badge,
            LevelText = level,
            LinkedSprite = link.GameObject,
            ArrowImage = arrow.Transform,
        });
    }

    public static AddStatsPanel ObjectStats()
    {
        // Gathered into an array because the loop, the row and the panel must see the same lines;
        // a lazy query would make new ones on each pass.
        AddStatsViewForUpgrade[] lines = [.. Enumerable.Range(0, MostObjectStats).Select(_ => Stat(130).Padded(8, 3, 12, 3))];
        foreach (var line in lines)
        {
            // Attached in a separate step, as With returns the Image and would otherwise put that
            // in the array instead of the line.
            line.With(new Image(Faces.Card));
        }

        return Row(8, lines).With(new AddStatsPanel(lines, Stats.Config));
    }

    /// <summary>A tab over the window's edge.</summary>
    public static AddStatsOverview RoomStats()
    {
        AddStatsViewForUpgrade[] lines = [.. Enumerable.Range(0, MostRoomStats).Select(_ => Stat(110))];
        // Ends as the LocalizationText rather than the label, since With returns what it attached;
        // AddStatsOverview takes it in that form.
        var title = Text("", 20).Tinted(Theme.Cream).AtMost(190).With(new LocalizationText(""));
        return Panel(Row(18, [title, .. lines])).Padded(16, 6).Tall(62).With(new AddStatsOverview(lines, Stats.Config, title));
    }

    /// <summary>
    /// The least size keeps a single digit from shrinking the pill, while longer content may widen
    /// it.
    /// </summary>
    private static Image Badge(UIRect content) => content.Padded(6, 0).AtLeast(26, 22).On(Faces.Pill, false);

    /// <summary>
    /// Only the name is held to widestName; the value and its change take the room they need.
    /// </summary>
    private static AddStatsViewForUpgrade Stat(float widestName) =>
        Row(
            6,
            Icon(null, 34).At(Corner.Center).As(out var icon),
            Column(
                -3,
                Align.Center,
                Text("", 14).Tinted(Theme.Mist).Left().AtMost(widestName).With(new LocalizationText("")).As(out var name),
                Row(6, Text("", 21).Outlined().As(out var value), Text("", 18).Outlined().As(out var change))))
        .With(new AddStatsViewForUpgrade(icon, name, value, change));
}
