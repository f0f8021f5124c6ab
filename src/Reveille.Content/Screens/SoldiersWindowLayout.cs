/*
 * Builds the soldiers window: a parade picture, two head counts, and two panels of sliders for the
 * soldiers' needs. Bars makes the sliders of a panel, Needs lays them out under a heading, and the
 * same dictionary then goes to a SoldierTypeStatsOverall, so the object that knows a stat holds
 * the very slider on show.
 */
using static Reveille.Content.Screens.Kit.Widgets;

namespace Reveille.Content.Screens;

/// <summary>The head count over two panels of needs.</summary>
public static class SoldiersWindowLayout
{
    public static SoldiersWindow Build()
    {
        var parade = Photo(out var rank, 744, 126);
        rank.Picture = People.Portraits.Branches();
        var counts = Row(
            16,
            StatisticsWindowLayout.Tile(PeopleIcons.Soldier, "[soldiers_on_base]", Title().Left().As(out var soldiers)),
            StatisticsWindowLayout.Tile(PeopleIcons.Graduate, "[soldiers_graduated]", Title().Left().As(out var graduates)));
        // The order of the stats here is the order of the lines in the panel.
        var living = Bars(Theme.Green, AdditiveType.Hunger, AdditiveType.Hygiene, AdditiveType.Happiness);
        var training = Bars(Theme.Orange, AdditiveType.Health, AdditiveType.Discipline, AdditiveType.Battle_skills);
        // Both panels have one count label, but the first passes it as the current count and the
        // second as the released count, hence the named arguments.
        SoldierTypeStatsOverall[] panels =
        [
            Needs("[soldiers_living]", PeopleIcons.Soldier, living, out var housed)
                .With(new SoldierTypeStatsOverall(living, currentCountText: housed)),
            Needs("[soldiers_training]", PeopleIcons.Graduate, training, out var trained)
                .With(new SoldierTypeStatsOverall(training, releasedCountText: trained)),
        ];
        var hint = Paragraph("[soldiers_hint]", Theme.SmallSize).Tinted(Theme.Mist);
        return Modal(Frame(Title("[soldiers_title]"), Cross().As(out var close), 800, parade, counts, Row(16, panels), hint))
            .With(new InstantAnimation())
            .With(new SoldiersWindow
            {
                CloseButton = close,
                SoldiersCountText = soldiers,
                ReleasedSoldiersCountText = graduates,
                SoldierTypeStatsOveralls = panels,
            });
    }

    /// <summary>
    /// A separate slider is made for each stat, and naming a stat twice would throw.
    /// </summary>
    private static Dictionary<AdditiveType, Slider> Bars(Color color, params AdditiveType[] stats) =>
        stats.ToDictionary(stat => stat, _ => Bar(color));

    private static Image Needs(string title, Picture counted, Dictionary<AdditiveType, Slider> bars, out Label count)
    {
        count = Caption();
        // The query is lazy and must be run just once, as the spread below does; a second run
        // would wrap the same sliders in new rows.
        var lines = bars.Select(bar => Need(Stats.Config.GetAdditiveStatInfoByType(bar.Key), bar.Value));
        return Well(Column(12, [Row(4, Heading(title).Left().Flexible(), Icon(counted, 26), count), .. lines]))
            .Padded(18, 12, 18, 20)
            .Flexible();
    }

    /// <summary>
    /// A stat without a name key gets an empty label rather than passing null to Text.
    /// </summary>
    private static UIRect Need(StatInfo stat, Slider bar) =>
        Row(12, Icon(stat.Sprite, 44), Column(2, Text(stat.NameKey ?? "").Left(), bar).Flexible());
}
