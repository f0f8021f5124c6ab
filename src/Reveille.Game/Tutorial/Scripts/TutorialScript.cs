namespace Reveille.Game.Tutorial.Scripts;

/// <summary>The words that the scripts are written in: phrases, pauses, the finger and the camera's controls.</summary>
/// <param name="stepEvent">The analytics event that reports each phrase and milestone.</param>
public abstract class TutorialScript(EventName stepEvent) : ITutorial, IInstall
{
    protected const float DelayBetweenCards = 0.4f;

    private const float FingerScale = 0.5f;

    protected UIManager _uiManager = null!;
    protected SaveManager _saveManager = null!;
    protected CameraController _cameraController = null!;
    protected TutorialTargetsContainer _targetsContainer = null!;

    /// <summary>Whether the dialogs offer to skip the tutorial. Those that do not dim the screen instead.</summary>
    protected virtual bool CanBeSkipped => false;

    public void Configurate()
    {
    }

    public void Install(TutorialServiceLocator tutorialServiceLocator) =>
        _targetsContainer = tutorialServiceLocator.GetService<TutorialTargetsContainer>();

    public abstract List<TutorialStepBase> GetSteps();

    protected static TutorialSilentStepAction Do(Action action) => new(action);

    protected static TutorialConditionWaiter Until(Func<bool> condition) => new(condition);

    /// <param name="tag">What to point at.</param>
    /// <param name="orElse">What opens the window that holds it, should the player close that.</param>
    protected static TutorialFingerTapStep PointAt(string tag, string? orElse = null) =>
        new TutorialFingerTapStep(target => target.HaveTag(tag), TapType.Tap)
        {
            FallbackFinder = orElse == null ? null : target => target.HaveTag(orElse),
        }.SetScale(FingerScale);

    /// <summary>A moment in which presses do not count, so that a double click skips nothing, and then a press.</summary>
    protected static TutorialStepBase[] Pause(float seconds = DelayBetweenCards) =>
        [new TutorialWaitForSeconds(seconds), new TutorialWaiterForPointClick()];

    /// <summary>Phrases one after the other, each until the player goes on.</summary>
    protected IEnumerable<TutorialStepBase> Say(params int[] phases) =>
        phases.SelectMany(phase => Pause().Prepend(DialogWindowStep(phase)));

    protected TutorialSilentStepAction DialogWindowStep(int phase) => Do(() =>
    {
        var arguments = new DialogWindowArguments(DialogName.Instructor1, phase, CanBeSkipped, withBackground: !CanBeSkipped);
        _uiManager.Show<DialogWindowController>(arguments).Forget();
        SendAnalytics(phase);
    });

    protected void SendAnalytics(int phase) => AnalyticsManager.LogEvent($"{stepEvent}{phase}");

    protected void CloseWindow() => _uiManager.TryHideLastWindow().Forget();

    protected void LetPlayerMoveCamera(bool isAllowed)
    {
        _cameraController.EnabledDragCamera(isAllowed);
        _cameraController.EnabledCameraZoom(isAllowed);
    }

    // Private, so that each script may have a Construct of its own; both are called.
    private void Construct(UIManager uiManager, SaveManager saveManager, CameraController cameraController)
    {
        _uiManager = uiManager;
        _saveManager = saveManager;
        _cameraController = cameraController;
    }
}
