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
        var first = new TutorialDialogStep(DialogName.Instructor1, 0, () => isMet);
        var second = new TutorialDialogStep(DialogName.Instructor1, 1);
        var tutorial = Play(game, first, new TutorialWaitForSeconds(1), second);
        game.Run(2);
        Assert.Equal((first, true), (tutorial.CurrentStep, game.IsShown<DialogWindowController>()));

        isMet = true;
        game.Run(0.7f);
        Assert.False(game.IsShown<DialogWindowController>());
        game.Run(3);
        Assert.Same(second, tutorial.CurrentStep);

        game.Get<UIManager>().Hide<DialogWindowController>().Forget();
        game.Run(1);
        Assert.Null(tutorial.CurrentStep);
    }

    [Fact]
    public void The_arrow_keeps_to_its_target_and_leaves_with_its_step()
    {
        using var game = GameSession.Play(Stage.Start);
        var offset = new Vector2(0, 40);
        Play(game, new TutorialChain(
            new TutorialArrowPointerStep(MapButton, ArrowSide.Down).SetOffset(offset), new TutorialWaitForSeconds(2)));
        var arrow = game.Engine.Scene.Root.GetComponentInChildren<TutorialArrowPointer>()!;

        game.Run(1);
        var target = TutorialTargetSingletonResolver.Container.GetTarget(MapButton)!;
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

        game.RunUntil(() => finger.IsSpinBtnHold);
        game.Run(0.3f);

        Assert.Equal(isStillDown, finger.IsSpinBtnHold);
    }

    [Theory]
    [InlineData("{WelcomeTutorial.Compartment1Tag}", "Compartment_1")]
    [InlineData("{WelcomeTutorial.Nothing}", "WelcomeTutorial.Nothing")]
    [InlineData("Plain", "Plain")]
    public void A_tag_in_braces_names_a_constant(string written, string meant) =>
        Assert.True(new TutorialWorldSpaceTarget(written, default).HaveTag(meant));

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

        public List<TutorialStepBase> GetSteps() => [.. steps];
    }
}
