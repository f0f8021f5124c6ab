namespace Reveille.Game.Tutorial.Steps;

/// <summary>Runs an action and lets the runner go straight on.</summary>
public sealed class TutorialSilentStepAction(Action action) : TutorialStepAction(action)
{
    private TutorialWaiterObject _waiterObject = null!;

    public override void Init(TutorialServiceLocator tutorialServiceLocator, TutorialRunner tutorialRunner) =>
        _waiterObject = tutorialServiceLocator.GetService<TutorialWaiterObject>();

    public override bool Process()
    {
        base.Process();
        _waiterObject.SetState(TutorialWaiterState.StartNextInstant, null);
        return true;
    }

    public TutorialSilentStepAction AppendAction(Action action)
    {
        ArgumentNullException.ThrowIfNull(action);
        Action += action;
        return this;
    }

    public TutorialSilentStepAction RemoveAction(Action action)
    {
        Action -= action;
        return this;
    }
}
