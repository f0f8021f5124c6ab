/*
 * Builds the window that lists the missions and the panel that pays out a finished one. List makes
 * a fixed set of lines through Line and hands them to its window, while Reward lays a sliding
 * panel over a veil. Descriptions, amounts and currency pictures start empty here and are filled
 * through the properties given to the views.
 */
using static Reveille.Content.Screens.Kit.Widgets;

namespace Reveille.Content.Screens;

/// <summary>The list of missions, and the reward for a finished one.</summary>
public static class MissionLayouts
{
    private const int LinesInList = 12;

    public static MissionsWindow List()
    {
        // Kept as an array because the same lines go into both the column and the window. A lazy
        // query would run Line again for each, and the window would then hold lines that are not
        // on the screen.
        MissionView[] lines = [.. Enumerable.Range(0, LinesInList).Select(_ => Line())];
        var allDone =
            Column(10, Align.Center, Showcase(Icon(TreasureIcons.Cup, 150), 220, Theme.Gold), Heading("[missions_all_done]"));
        // The list and the message share one box, and the window gets the message's object so that
        // it can be shown or hidden.
        var list = Box(ScrollList(Column(10, lines)), allDone).Tall(470);
        return Modal(Frame(Title("[missions_title]"), Cross().As(out var close), 800, list))
            .With(new InstantAnimation())
            .With(new MissionsWindow { MissionViews = lines, CloseButton = close, AllDoneObject = allDone.GameObject });
    }

    public static MissionView Line() =>
        Card(Row(
            16,
            Icon(ControlIcons.Missions, 52),
            Column(
                4,
                Align.Center,
                Text("", 20).Left().As(out var description),
                Row(10, Bar(Theme.Gold, 18).Flexible().As(out var bar), Text("", 20).Outlined().Wide(62).As(out var progress)))
            .Flexible(),
            Well(Amount(Icon(null, 34).As(out var currency), Text("", 22).Outlined().As(out var reward)))
                .Padded(8, 0).Sized(136, 52),
            PushButton(Faces.Green, "[missions_go]").Wide(112).As(out var go)))
        .Tall(84)
        .With(new MissionView
        {
            GoToMissionGoalButton = go,
            CurrentProgressText = progress,
            DescriptionText = description,
            RewardCountText = reward,
            RewardCurrencyImage = currency,
            ProgressSlider = bar,
        });

    /// <summary>
    /// There is no cross in this frame; the window gets the claim button and the veil behind the
    /// panel as its buttons.
    /// </summary>
    public static MissionCompleteWindow Reward()
    {
        var frame = Frame(
            Title("[mission_complete_title]"),
            close: null,
            520,
            Showcase(Icon(TreasureIcons.Medal, 130), 170, Theme.Gold),
            Paragraph("", 23).Tinted(Theme.Cream).As(out var description),
            Well(Amount(Icon(null, 56).As(out var currency), Text("", 40).Outlined().As(out var reward))),
            PushButton(Faces.Green, "[mission_complete_claim]").Tall(64).As(out var claim));

        // The room under the frame belongs to the panel, so that sliding down by its own height takes it off the screen.
        var panel = Box(frame).Padded(0, 0, 0, 110).At(Corner.Bottom);
        return Box(Clickable(Box().On(VectorPicture.Solid).Tinted(Theme.Veil)).As(out var background), panel)
            .With(new MissionCompleteWindowAnimation(panel) { AnimationDuration = 0.35f })
            .With(new MissionCompleteWindow
            {
                CompleteMissionButton = claim,
                BackgroundButton = background,
                MissionDescriptionText = description,
                CurrencyImage = currency,
                CurrencyCountText = reward,
            });
    }
}
