/*
 * Builds the pieces of the main screen by nesting widgets, and returns a view component, a button
 * or an image. Inner widgets are caught with As(out ...) or an assignment inside an argument, then
 * passed to the view in the closing With call; C# evaluates the chain before that argument, so
 * they are set by then. Figures and some pictures start empty, to be filled through the view or
 * the out label.
 */
using static Reveille.Content.Screens.Kit.Widgets;

namespace Reveille.Content.Screens.Main;

/// <summary>The counters, panels and buttons that the main screen is put together from.</summary>
internal static class MainScreenParts
{
    private const float MenuSide = 84;
    private const float OfferSide = 72;

    public static CurrencyContainer Currency(CurrencyUIType type, Picture picture, float width) =>
        Counter(Icon(picture, 48).As(out var icon), Figure().As(out var figure), width)
            .With(new CurrencyContainer(type, icon, figure));

    /// <summary>A counter that leads to the room where more of it is made.</summary>
    public static CurrencyContainer Supply(CurrencyUIType type, Picture picture, out Button button)
    {
        // The plus is 24 wide and stands 8 from the right edge, 32 in all, which fits within the
        // 36 of padding kept for it.
        var plus = Box(Icon(ControlIcons.Plus, 16)).Sized(24).On(Faces.Pill, false).Tinted(Theme.Green.Shade(0.85f));
        var counter = Counter(Icon(picture, 46).As(out var icon), Figure().As(out var figure), 126);
        button = Clickable(counter.Padded(32, 0, 36, 0).Holding(plus.Pinned(Corner.Right, 8)));
        return button.With(new CurrencyContainer(type, icon, figure, button));
    }

    public static Image Tally(Picture picture, out Label figure) => Counter(Icon(picture, 48), figure = Figure(), 122);

    public static IncomeView Income() =>
        Row(
            5,
            Align.Center,
            Icon(TreasureIcons.Rising, 22).As(out var trend),
            Text("", 18).As(out var figure),
            Caption("[main_per_hour]"))
            .Padded(10, 0)
            .Sized(172, 32)
            .On(Faces.Panel)
            .With(new IncomeView(figure, trend, TreasureIcons.Rising, TreasureIcons.Falling));

    public static MainScreenInfoPanel ProfitPopUps()
    {
        var list = Column(2);
        return list.With(new MainScreenInfoPanel(Pool(Theme.Green), Pool(Theme.Red)));

        // Each run of the factory builds a new pop-up with its own label, in the colour of its
        // pool. Both pools are given the same list, so green and red amounts share one column.
        ComponentPool<ProfitPanel> Pool(Color color) => new(
            () => Amount(TreasureIcons.Money, out var figure, 21)
                .Padded(12, 3)
                .At(Corner.Center)
                .On(Faces.Pill, false)
                .Tinted(Theme.Ink.WithAlpha(0.75f))
                .With(new ProfitPanel(figure.Tinted(color)))
                .GameObject,
            list.Transform);
    }

    public static Button Clock(out Label time, out Image activity, out Slider progress) => Clickable(
        Row(
                10,
                Box(activity = Icon(null, 46)).Sized(58).On(Faces.Well, false),
                Column(2, Align.Center, time = Text("", 31).Tinted(Theme.Cream), progress = Bar(Theme.Gold, 13)).Flexible())
            .Padded(8, 0, 14, 0)
            .Sized(204, 74)
            .On(Faces.Panel));

    /// <summary>
    /// Only the inner counter is hidden. The box that carries the panel is not, and the panel gets
    /// the counter's object to show it.
    /// </summary>
    public static BusArrivePanel BusCountdown() =>
        Box(Counter(Icon(RoutineIcons.Bus, 50), Figure().As(out var figure), 126).Hidden().As(out var counter))
            .With(new BusArrivePanel(figure, counter.GameObject));

    /// <summary>
    /// The time stands outside the button: 72 + 6 = 78 from the right edge leaves a gap of 6 on its
    /// left, and right alignment in the box of 200 makes longer text grow leftwards.
    /// </summary>
    public static Button BoostButton(out Label timeLeft) =>
        PushButton(Faces.Blue, Icon(TreasureIcons.Boost, 52)).Padded(0, 0, 0, 10).Sized(OfferSide).Holding(
            Text("×2", 24).Outlined().Tinted(Theme.Gold).Pinned(Corner.BottomRight, 5, 4),
            Box(timeLeft = Tag(18).At(Corner.Right)).Wide(200).Pinned(Corner.Right, OfferSide + 6));

    /// <summary>
    /// Starts hidden, so it must be shown when there is an offer. Negative offsets push the video
    /// mark out past the corner.
    /// </summary>
    public static Button OfferButton(Picture picture) =>
        PushButton(Faces.Purple, Icon(picture, 52).With(new Throb()))
            .Padded(0, 0, 0, 4)
            .Sized(OfferSide)
            .Holding(Icon(ControlIcons.Video, 28).Pinned(Corner.TopLeft, -9, -7))
            .Hidden();

    /// <summary>
    /// The width may range from 84 to 84 × 1.35 = 113.4, which gives longer captions some room
    /// while the height stays at 84. Without a face the button is slate.
    /// </summary>
    public static Button MenuButton(Picture picture, string caption, Picture? face = null) =>
        PushButton(face ?? Faces.Slate, Column(0, Align.End, Icon(picture, 50), ButtonText(caption, 15).Tall(19)))
            .Named(caption)
            .Padded(8, 0, 8, 8)
            .Tall(MenuSide)
            .AtLeast(MenuSide)
            .AtMost(MenuSide * 1.35f);

    /// <summary>
    /// Fills the same MissionView as the lines of the missions window, but here the whole panel is
    /// the go button.
    /// </summary>
    public static MissionView MissionLine()
    {
        var goal = Column(
            2,
            Paragraph("", 18).Left().Flexible().As(out var description),
            Row(8, Bar(Theme.Gold, 18).Flexible().As(out var bar), Text("", 18).As(out var progress)));
        var reward =
            Column(0, Align.Center, Icon(null, 36).As(out var currency), Text("", 18).Tinted(Theme.Gold).As(out var amount));
        return Clickable(Row(10, goal.Flexible(), reward.Wide(64)).Padded(14, 7, 8, 10).Sized(380, MenuSide).On(Faces.Panel))
            .As(out var button)
            .With(new MissionView
            {
                GoToMissionGoalButton = button,
                DescriptionText = description,
                CurrentProgressText = progress,
                ProgressSlider = bar,
                RewardCurrencyImage = currency,
                RewardCountText = amount,
            });
    }

    private static Label Figure() => Text("", 22);
}
