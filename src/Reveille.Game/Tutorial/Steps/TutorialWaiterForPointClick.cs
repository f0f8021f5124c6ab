namespace Reveille.Game.Tutorial.Steps;

/// <summary>Waits for a press anywhere on the screen.</summary>
public sealed class TutorialWaiterForPointClick : TutorialWaiterBase
{
    private InputController _inputController = null!;
    private bool _isAwait;

    protected override bool IsOver => !_isAwait;

    public override void Init(TutorialServiceLocator tutorialServiceLocator, TutorialRunner tutorialRunner)
    {
        base.Init(tutorialServiceLocator, tutorialRunner);
        _inputController = tutorialServiceLocator.GetService<InputController>();
    }

    public override bool Process()
    {
        _isAwait = true;
        _inputController.TouchScreenEvent += OnTouch;
        return base.Process();
    }

    public override void FinalizeStep()
    {
        _inputController.TouchScreenEvent -= OnTouch;
        base.FinalizeStep();
    }

    private void OnTouch() => _isAwait = false;
}
