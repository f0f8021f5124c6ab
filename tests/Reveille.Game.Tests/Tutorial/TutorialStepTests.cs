/*
 * Plays short tutorial scripts and checks when a step lets the next one begin. Tests that need a
 * running game hand their steps to Play, which wraps them in the nested Script and starts them on
 * the game's TutorialManager; the test then advances frames or fires signals and reads
 * CurrentStep. The test of silent and plain actions drives a TutorialRunner by hand with NextStep
 * and needs no game, and the one of tags only builds a target. A session has to stay alive while
 * its tutorial plays, because its frames and its SignalBus move the steps on.
 */
using static Reveille.Game.Tutorial.Running.TutorialWaiterState;
using State = Reveille.Game.Core.Signals.UIScreenChangeStateSignal.State;

namespace Reveille.Game.Tests.Tutorial;

/// <summary>The kinds of step that a script may use, beyond those that the game's own tutorials play.</summary>
public sealed class TutorialStepTests
{
    private static readonly Predicate<TutorialTarget> MapButton = target => target.HaveTag("MapButton");

    [Fact]
    public void A_dialog_step_ends_on_its_condition_or_else_when_its_window_closes()
    {
        using var game = GameSession.Play(Stage.Start);
        var isMet = false;
        // Only this dialog has a condition. The second one has none, so nothing but the closing of
        // its window can end it.
        var first = new TutorialDialogStep(DialogName.Instructor1, 0, () => isMet);
        var second = new TutorialDialogStep(DialogName.Instructor1, 1);
        var tutorial = Play(game, first, new TutorialWaitForSeconds(1), second);
        game.Run(2);
        Assert.Equal((first, true), (tutorial.CurrentStep, game.IsShown<DialogWindowController>()));

        isMet = true;
        // At 0.7 seconds the one-second wait between the dialogs is still running, so a window
        // seen here could only be the first one, left open. The 3 seconds that follow take the
        // script past that wait to the second dialog.
        game.Run(0.7f);
        Assert.False(game.IsShown<DialogWindowController>());
        game.Run(3);
        Assert.Same(second, tutorial.CurrentStep);

        game.Get<UIManager>().Hide<DialogWindowController>().Forget();
        game.Run(1);
        Assert.Null(tutorial.CurrentStep);
    }

    [Theory]
    [InlineData("shown", State.Showed)]
    [InlineData("rising", State.StartShow)]
    [InlineData("closed", State.Hided)]
    [InlineData("going", State.StartHide)]
    public void A_screen_waiter_ends_on_its_own_state_of_its_own_screen_and_on_nothing_that_came_before(
        string waitFor,
        State awaited)
    {
        using var game = GameSession.Play(Stage.Start);
        var signals = game.Get<SignalBus>();
        // Fired before the waiter exists. If a waiter took this earlier signal as its own, it
        // would be over before the loop begins and the list of endings would stay empty.
        signals.Fire(new UIScreenChangeStateSignal(awaited, typeof(ExitWindowController)));
        TutorialStepBase waiter = waitFor switch
        {
            "shown" => new TutorialWaitForScreen<ExitWindowController>(),
            "rising" => new TutorialWaitForScreen<ExitWindowController>().SetWaitStartScreenShow(),
            "closed" => new TutorialWaitForScreenClosed<ExitWindowController>(),
            _ => new TutorialWaitForScreenClosed<ExitWindowController>().SetWaitStartScreenHide(),
        };
        // The long wait gives the script a step to rest on, so the end of the waiter shows as a
        // change of CurrentStep without any frame being run.
        var tutorial = Play(game, waiter, new TutorialWaitForSeconds(60));
        var endings = new List<string>();

        foreach (var state in Enum.GetValues<State>())
        {
            // The other window comes first for each state, so a waiter that looked only at the
            // state would end on RateUsWindowController and the recorded name would be wrong.
            foreach (var screen in (Type[])[typeof(RateUsWindowController), typeof(ExitWindowController)])
            {
                // Compared before and after each signal, so that the one signal that ends the
                // waiter is recorded and those after it are not.
                var wasWaiting = tutorial.CurrentStep == waiter;
                signals.Fire(new UIScreenChangeStateSignal(state, screen));
                if (wasWaiting && tutorial.CurrentStep != waiter)
                {
                    endings.Add($"{screen.Name} {state}");
                }
            }
        }

        Assert.Equal([$"{nameof(ExitWindowController)} {awaited}"], endings);
    }

    [Fact]
    public void The_arrow_keeps_to_its_target_and_leaves_with_its_step()
    {
        using var game = GameSession.Play(Stage.Start);
        var offset = new Vector2(0, 40);
        // The wait gives the chain its length: after 1 second the arrow is still up, and after 3
        // the two-second wait is over and the arrow must have gone with it.
        Play(game, new TutorialChain(
            new TutorialArrowPointerStep(MapButton, ArrowSide.Down).SetOffset(offset), new TutorialWaitForSeconds(2)));
        var arrow = game.Engine.Scene.Root.GetComponentInChildren<TutorialArrowPointer>()!;

        game.Run(1);
        var target = TutorialTargetSingletonResolver.Container.GetTarget(MapButton)!;
        // The distance is rounded to two decimals, which leaves room for float error but not for a
        // lost offset of 40.
        Assert.Equal(0, Vector3.Distance(target.CalculatePosition() + new Vector3(offset, 0), arrow.Tip), 2);

        game.Run(2);
        Assert.False(arrow.GameObject.ActiveSelf);
    }

    [Theory]
    [InlineData(TapType.Tap, false)]
    [InlineData(TapType.Hold, true)]
    [InlineData(TapType.Swipe, true)]
    public void Only_a_tap_has_lifted_by_the_middle_of_the_gesture(TapType gesture, bool isStillDown)
    {
        using var game = GameSession.Play(Stage.Start);
        Play(game, new TutorialChain(new TutorialFingerTapStep(MapButton, gesture), new TutorialWaitForSeconds(5)));
        var finger = game.Engine.Scene.Root.GetComponentInChildren<TutorialFingerTapAnimationEventsController>()!;

        // The gesture is timed from the moment the finger goes down, not from the start of the
        // step; 0.3 seconds later a tap has been let go while a hold or swipe is still pressed.
        game.RunUntil(() => finger.IsSpinBtnHold);
        game.Run(0.3f);

        Assert.Equal(isStillDown, finger.IsSpinBtnHold);
    }

    /// <summary>
    /// A name in braces that matches a constant gives the constant's value, a name that matches
    /// none gives the text between the braces, and text without braces stays as written.
    /// </summary>
    [Theory]
    [InlineData("{WelcomeTutorial.Compartment1Tag}", "Compartment_1")]
    [InlineData("{WelcomeTutorial.Nothing}", "WelcomeTutorial.Nothing")]
    [InlineData("{Tutorial.TestTutorial.TagMainHud}", "HUD")]
    [InlineData("Plain", "Plain")]
    public void A_tag_in_braces_names_a_constant(string written, string meant) =>
        Assert.True(new TutorialWorldSpaceTarget(written, default).HaveTag(meant));

    [Fact]
    public void A_silent_action_goes_straight_on_but_a_plain_one_holds_the_runner_until_it_is_resumed()
    {
        var played = "";
        // Kept in a variable because delegates are equal only for the same target: a second call
        // of Note('x') would make a new closure, and RemoveAction would not find it.
        var withdrawn = Note('x');
        var services = new TutorialServiceLocator();
        var runner = new TutorialRunner();
        runner.SetTutorial(
            new Script(
            [
                new TutorialSilentStepAction(Note('a')).AppendAction(withdrawn).AppendAction(Note('b')).RemoveAction(withdrawn),
                new TutorialStepAction(Note('c')),
                new TutorialStepAction(() => services.GetService<TutorialWaiterObject>().SetState(EndInstant, null)),
                new TutorialSilentStepAction(Note('d')),
            ]),
            services);

        // One call plays the silent step's a and b, without the withdrawn x, and goes on to c,
        // where the plain action stops the runner.
        runner.NextStep();
        Assert.Equal(("abc", true), (played, runner.CurrentStep != null));
        // The third step sets EndInstant on the waiter that the runner has put into the locator.
        // That ends the whole script, so d is not played and no step is current.
        runner.NextStep();
        Assert.Equal(("abc", false), (played, runner.CurrentStep != null));

        Action Note(char letter) => () => played += letter;
    }

    [Fact]
    public void A_tutorial_without_a_script_or_without_its_services_does_not_start()
    {
        using var game = GameSession.Play(Stage.Start);
        var manager = game.Get<TutorialManager>();

        Assert.Throws<NotImplementedException>(() => manager.StartTutorial(TutorialType.Test));
        // The locator is empty, so the waiting step's need for ITutorialUpdateLoop cannot be met
        // and SetTutorial throws before anything starts.
        var error = Assert.Throws<InvalidOperationException>(
            () => manager.GetTutorial().SetTutorial(new Script([new TutorialWaitForSeconds(1)]), new TutorialServiceLocator()));

        Assert.StartsWith($"Cant get service {typeof(ITutorialUpdateLoop)}\n", error.Message);
        Assert.Null(manager.CurrentStep);
    }

    /// <summary>
    /// The first step is already current on return, before any frame has run, and the waiter test
    /// relies on that.
    /// </summary>
    private static TutorialManager Play(GameSession game, params TutorialStepBase[] steps)
    {
        var manager = game.Get<TutorialManager>();
        manager.StartTutorial(new Script(steps));
        return manager;
    }

    private sealed class Script(TutorialStepBase[] steps) : ITutorial
    {
        public void Configurate()
        {
        }

        /// <summary>
        /// A new list for each call, so that a change made to it by the runner cannot reach the
        /// test's array.
        /// </summary>
        public List<TutorialStepBase> GetSteps() => [.. steps];
    }
}
