/*
 * Runs the question of skipping the tutorial from offer to answer. Offer logs the request and
 * shows the window, Display blocks input, and either button goes through Close, which logs the
 * answer and starts the hiding. OnHide lifts the block, so it ends with the window whichever
 * answer was given.
 */
namespace Reveille.Game.Windows.SkipTutorial;

/// <summary>Confirms the skip. While it is up, presses do not move the tutorial on.</summary>
public sealed class SkipTutorialWindowController : UIScreenController<SkipTutorialWindow>
{
    private UIManager _uiManager = null!;
    private TutorialManager _tutorialManager = null!;
    private InputController _inputController = null!;

    /// <summary>Asks whether to skip, from any of the buttons that offer it.</summary>
    public static void Offer(UIManager uiManager)
    {
        AnalyticsManager.LogEvent(EventName.skip_tutor_button);
        uiManager.Show<SkipTutorialWindowController>().Forget();
    }

    public void Construct(UIManager uiManager, TutorialManager tutorialManager, InputController inputController)
    {
        _uiManager = uiManager;
        _tutorialManager = tutorialManager;
        _inputController = inputController;
    }

    public override void Init(UIScreen uiScreen)
    {
        base.Init(uiScreen);
        View.AcceptButton.Clicked += Accept;
        View.DeclineButton.Clicked += () => Close(EventName.skip_tutor_no);
    }

    public override void Display(UIArguments? arguments) => _inputController.SetBlock(true);

    public override Task OnHide()
    {
        _inputController.SetBlock(false);
        return base.OnHide();
    }

    private void Accept()
    {
        // Hiding is started before the skip, but neither task is awaited, so Accept does not hold
        // the skip back until the window has gone.
        Close(EventName.skip_tutor_yes);
        _tutorialManager.SkipTutorial().Forget();
    }

    private void Close(EventName answer)
    {
        AnalyticsManager.LogEvent(answer);
        _uiManager.TryHideLastWidget().Forget();
    }
}
