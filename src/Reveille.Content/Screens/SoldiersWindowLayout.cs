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
        SoldierTypeStatsOverall[] panels =
        [
            Needs("[soldiers_living]", Theme.Green, AdditiveType.Hunger, AdditiveType.Hygiene, AdditiveType.Happiness),
            Needs("[soldiers_training]", Theme.Orange, AdditiveType.Health, AdditiveType.Discipline, AdditiveType.Battle_skills),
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

    private static SoldierTypeStatsOverall Needs(string title, Color color, params AdditiveType[] stats)
    {
        var bars = stats.ToDictionary(stat => stat, _ => Bar(color));
        var lines = stats.Select(stat => Need(Stats.Config.GetAdditiveStatInfoByType(stat), bars[stat]));
        return Well(Column(12, [Heading(title), .. lines]))
            .Padded(18, 12, 18, 20)
            .Flexible()
            .With(new SoldierTypeStatsOverall(bars));
    }

    private static UIRect Need(StatInfo stat, Slider bar) =>
        Row(12, Icon(stat.Sprite, 44), Column(2, Text(stat.NameKey ?? "").Left(), bar).Flexible());
}
