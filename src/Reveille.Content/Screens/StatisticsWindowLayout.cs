/*
 * Builds the statistics window from two columns, the hourly accounts and the state of the base,
 * and gives StatisticsWindow the labels and the slider to fill. Figures are caught through out
 * parameters and As while the tree is being put together. Tile also serves SoldiersWindowLayout,
 * so a change to its look shows in both windows.
 */
using static Reveille.Content.Screens.Kit.Widgets;

namespace Reveille.Content.Screens;

/// <summary>The hour's accounts on the left, and the state of the base on the right.</summary>
public static class StatisticsWindowLayout
{
    public static StatisticsWindow Build()
    {
        // The divider sets the four entries apart from the income line, whose larger Title figure
        // marks it as the result.
        var accounts = Well(Column(
            12,
            Heading("[statistics_hourly]"),
            StatLine(TreasureIcons.MoneyBag, "[statistics_state_subsidy]", out var subsidy),
            StatLine(RoutineIcons.Barracks, "[statistics_barracks_bonus]", out var bonus),
            StatLine(PeopleIcons.Soldier, "[statistics_soldiers_subsidy]", out var soldiers),
            StatLine(PeopleIcons.Wages, "[statistics_wages]", out var wages),
            Divider(),
            Row(
                8,
                Icon(TreasureIcons.MoneyPack, 44),
                Heading("[statistics_income]").Left().Flexible(),
                Title().As(out var income))));
        // The services tile yields two handles: the label that Bar gives through its out
        // parameter, and the slider itself, caught by As after the spacing.
        var state = Column(
            12,
            Tile(StatIcons.Bed, "[statistics_beds]", Title().Left().As(out var beds)),
            Tile(PeopleIcons.Staff, "[statistics_staff]", Title().Left().As(out var staff)),
            Tile(
                RoutineIcons.Tools,
                "[statistics_services]",
                Bar(Theme.Gold, out var services, 30).Spaced(top: 4).As(out var bar)));
        var close = NoticeLayouts.Closer();
        // The right column is fixed at 310 and the accounts are flexible, so a change to the 820
        // width is taken up by the accounts.
        return Modal(Frame(Title("[statistics_title]"), close, 820, Row(16, accounts.Padded(20, 14).Flexible(), state.Wide(310))))
            .With(new InstantAnimation())
            .With(new StatisticsWindow
            {
                StateSubsidyText = subsidy,
                BarracksBonusText = bonus,
                SoldiersSubsidyText = soldiers,
                WagesText = wages,
                IncomeText = income.Tinted(Theme.Gold),
                BarracksStatText = beds,
                EmployeesStatText = staff,
                ServicesStatText = services,
                ServicesSlider = bar,
            });
    }

    /// <summary>A card with a large icon, and a figure under its name.</summary>
    public static Image Tile(Picture icon, string name, Component figure) =>
        Card(Row(14, Icon(icon, 60), Column(0, Align.Center, Caption(name).Left(), figure).Flexible())).Flexible();
}
