/*
 * Lays out the construction window with two alternative lower halves: plot, with needs and a price
 * in money, and site, with a progress bar and a price in crystals. Both are built into the same
 * frame, and the BuildWindow component receives each half's game object along with the widgets
 * inside it. Face gives the halves a common shape, while Lines fills them with blank stat views
 * made by Need and Benefit.
 */
using static Reveille.Content.Screens.Kit.Widgets;

namespace Reveille.Content.Screens;

/// <summary>A photograph of the building to come, what it is for, and below that either its price or its progress.</summary>
public static class BuildWindowLayout
{
    /// <summary>
    /// The number of views made for each list, and so the most needs or benefits that a half has
    /// room for.
    /// </summary>
    private const int MostLines = 3;

    public static BuildWindow Build()
    {
        var needs = Lines(Need);
        // Each half gets its own benefit views, because a view can have just one parent.
        var benefitsOfPlot = Lines(Benefit);
        var benefitsOfSite = Lines(Benefit);
        var plot = Face(
            benefitsOfPlot,
            Column(4, Caption("[build_window_needs]").Left(), Row(22, needs)),
            PriceButton(Faces.Green, ButtonText("[build_window_build]").As(out var buildText), TreasureIcons.Money, out var cost)
                .As(out var build));
        var site = Face(
            benefitsOfSite,
            Column(6, Caption("[build_window_in_progress]").Left(), Bar(Theme.Gold, out var timeLeft, 30).As(out var progress)),
            PriceButton(Faces.Purple, ButtonText("[build_window_finish]"), TreasureIcons.Crystal, out var crystals)
                .As(out var finish));
        var frame = Frame(
            Title().As(out var name),
            Cross().As(out var close),
            720,
            Row(
                18,
                Photo(out var photo, 300, 200),
                Column(
                    10,
                    Paragraph("", 20).Aligned(Align.Start, Align.Center).Tall(134).As(out var description),
                    Card(StatLine(PeopleIcons.Builder, "[build_window_builders]", out var builders))).Flexible()),
            plot,
            site);
        // Pinned to the frame's corner instead of joining its column, so the icon takes no space
        // from the title.
        frame.Holding(Icon(null, 48).Pinned(Corner.TopLeft, 18, 10).As(out var icon));
        // The tutorial targets go on the button objects themselves, which must exist by now.
        build.GameObject.AddScreenTarget(WelcomeTutorial.BuildButton);
        close.GameObject.AddScreenTarget(WelcomeTutorial.CloseBuildWindowButton);

        return Modal(frame).With(new InstantAnimation()).With(new BuildWindow
        {
            StatsConfig = Stats.Config,
            CloseButton = close,
            BuildingImage = photo,
            BuildingIconImage = icon,
            BuildingName = name,
            DescriptionBuildingName = description,
            BuildersCount = builders,
            StartBuildingView = plot.GameObject,
            BuildButton = build,
            CostText = cost,
            AdditionalInBuildingForStartViews = benefitsOfPlot,
            NeededStatsViews = needs,
            UpgradeButtonSprite = Faces.Green,
            NotAvailableButtonSprite = Faces.NotAvailable,
            BuildText = buildText,
            BuildingStateView = site.GameObject,
            FinishBuildButton = finish,
            FinishCostText = crystals,
            AdditionalInBuildingForBuildingStateViews = benefitsOfSite,
            BuildingSlider = progress,
            NeedTimeForBuild = timeLeft,
        });
    }

    /// <summary>
    /// The benefits run across the top; below, the figures stretch to fill what the button's fixed
    /// 220 by 80 leaves.
    /// </summary>
    private static UIRect Face(StatsInBuildingView[] benefits, UIRect figures, Button action) => Column(
        12,
        Column(4, Caption("[build_window_brings]").Left(), Row(10, benefits)),
        Row(14, Well(figures).Flexible(), action.Sized(220, 80)));

    /// <summary>
    /// Calls line once per view, so the views are separate objects. The result is an array because
    /// it is used twice, in the layout and in the window; a lazy sequence would build new views on
    /// the second pass.
    /// </summary>
    private static StatsInBuildingView[] Lines(Func<StatsInBuildingView> line) =>
        [.. Enumerable.Range(0, MostLines).Select(_ => line())];

    private static StatsInBuildingView Need() =>
        Amount(Icon(null, 34).As(out var icon), Text("", 25).Outlined().As(out var figure))
            .With(new StatsInBuildingView(icon, figure));

    private static StatsInBuildingView Benefit() =>
        Card(Row(8, Align.Center, Icon(null, 34).As(out var icon), Text().AtMost(145).As(out var name)))
            .Flexible()
            .With(new StatsInBuildingView(icon, name));
}
