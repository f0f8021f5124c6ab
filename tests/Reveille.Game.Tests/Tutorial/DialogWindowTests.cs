/*
 * Shows dialog windows several times in one game without closing them in between, and checks that
 * each showing sets the window up anew: the skip button, the background and the illustration must
 * follow the latest arguments and not the ones before.
 */
namespace Reveille.Game.Tests.Tutorial;

public sealed class DialogWindowTests
{
    [Fact]
    public void The_skip_button_reports_each_click_once_and_is_gone_from_a_phrase_that_does_not_offer_it()
    {
        using var game = GameSession.Play(Stage.Start);
        // Shown twice before the click, because a handler that was added again by the second
        // showing would report one click twice.
        Say(withSkip: true);
        var view = Say(withSkip: true);
        Assert.False(view.Background.ActiveSelf);

        game.Click(view.TutorialSkipButton);
        Assert.Single(game.Analytics, "skip_tutor_button");
        Assert.True(game.IsShown<SkipTutorialWindowController>());

        Say(withSkip: false);
        Assert.Equal((false, true), (view.TutorialSkipButton.GameObject.ActiveSelf, view.Background.ActiveSelf));

        DialogWindow Say(bool withSkip)
        {
            var arguments = new DialogWindowArguments(DialogName.Instructor1, 0, withSkip, withBackground: !withSkip);
            game.Get<UIManager>().Show<DialogWindowController>(arguments).Forget();
            return game.Screen<DialogWindowController>().View;
        }
    }

    [Fact]
    public void An_illustration_leaves_nothing_of_the_one_before()
    {
        using var game = GameSession.Play(Stage.Start);

        // The lit levels go from 4 down to 1, then the needs take their place, then none are lit,
        // so a level left over from an earlier showing would be seen.
        foreach (var (viewNeeds, lit) in new[] { (false, 4), (false, 1), (true, 3), (false, 0) })
        {
            var arguments = new ExtendedDialogWindowArguments(DialogName.Instructor1, 29, viewNeeds, lit);
            game.Get<UIManager>().Show<ExtendedDialogWindowController>(arguments).Forget();
            var view = game.Screen<ExtendedDialogWindowController>().View;

            Assert.Equal((viewNeeds, !viewNeeds), (view.NeedsObject.ActiveSelf, view.StressObject.ActiveSelf));
            // In the needs case no level may be active, although lit is 3; otherwise exactly the
            // first lit levels are, in their order.
            Assert.Equal(view.StressLevels.Take(viewNeeds ? 0 : lit), view.StressLevels.Where(level => level.ActiveInHierarchy));
        }
    }
}
