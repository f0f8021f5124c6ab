namespace Reveille.Game.Tutorial.Steps;

/// <summary>Shows a phrase until a condition holds or, without one, until its window is closed.</summary>
public sealed class TutorialDialogStep(DialogName dialogName, int phase, Func<bool>? condition = null)
    : TutorialScreenStateWaiter<DialogWindowController>(UIScreenChangeStateSignal.State.Hided)
{
    private readonly DialogName _dialogName = dialogName;
    private readonly int _phase = phase;
    private readonly Func<bool>? _condition = condition;
    private UIManager _uiManager = null!;

    protected override bool IsOver => _condition?.Invoke() ?? base.IsOver;

    public override void Init(TutorialServiceLocator tutorialServiceLocator, TutorialRunner tutorialRunner)
    {
        base.Init(tutorialServiceLocator, tutorialRunner);
        _uiManager = tutorialServiceLocator.GetService<UIManager>();
    }

    public override bool Process()
    {
        _uiManager.Show<DialogWindowController>(new DialogWindowArguments(_dialogName, _phase, false, false)).Forget();
        return base.Process();
    }

    public override void FinalizeStep()
    {
        base.FinalizeStep();
        if (_uiManager.IsShown<DialogWindowController>())
        {
            _uiManager.Hide<DialogWindowController>().Forget();
        }
    }
}
