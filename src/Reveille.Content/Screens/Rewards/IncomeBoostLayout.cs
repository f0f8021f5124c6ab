/*
 * Builds the window that shows on a bar how much boosted time is left and offers a video to add
 * more, then hands the bar, its label and the two buttons to the window component.
 */
using static Reveille.Content.Screens.Kit.Widgets;

namespace Reveille.Content.Screens.Rewards;

/// <summary>The bank of doubled income, and the advertisement that adds to it.</summary>
public static class IncomeBoostLayout
{
    /// <summary>
    /// This form of Bar gives out a label as well as the bar. The window gets both, since the time
    /// text and the fill are separate things to update.
    /// </summary>
    public static IncomeIncreaseRewardWindow Build() =>
        Modal(Frame(
            Title("[income_boost_title]"),
            Cross().As(out var close),
            640,
            Row(
                24,
                Showcase(Icon(TreasureIcons.Boost, 124), 160, Theme.Green)
                    .Holding(Text("×2", 54).Outlined().Tinted(Theme.Gold).Pinned(Corner.BottomRight)),
                Paragraph("[income_boost_text]", 21).Left().Flexible()),
            Well(Column(
                6,
                Row(8, Caption("[income_boost_left]").Left().Flexible(), Caption("[income_boost_limit]")),
                Bar(Theme.Green, out var time, 34).As(out var bar))),
            WatchButton("[income_boost_add]").As(out var watch)))
        .With(new InstantAnimation())
        .With(new IncomeIncreaseRewardWindow
        {
            GetMultiplierButton = watch,
            CloseButton = close,
            CurrentTimerText = time,
            ProgressBar = bar,
        });
}
