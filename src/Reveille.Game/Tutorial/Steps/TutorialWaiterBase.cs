namespace Reveille.Game.Tutorial.Steps;

/// <summary>A step that blocks the runner until something has happened. It is polled every frame meanwhile.</summary>
public abstract class TutorialWaiterBase : TutorialStepBase, ITutorialUpdateObserver
{
    private TutorialRunner _tutorialRunner = null!;
    private ITutorialUpdateLoop _updateLoop = null!;

    protected TutorialWaiterObject WaiterObject { get; private set; } = null!;

    protected abstract bool IsOver { get; }

    public override void Init(TutorialServiceLocator tutorialServiceLocator, TutorialRunner tutorialRunner)
    {
        WaiterObject = tutorialServiceLocator.GetService<TutorialWaiterObject>();
        _updateLoop = tutorialServiceLocator.GetService<ITutorialUpdateLoop>();
        _tutorialRunner = tutorialRunner;
    }

    public override bool Process()
    {
        WaiterObject.SetState(TutorialWaiterState.Block, _tutorialRunner.NextStep);
        _updateLoop.AddTutorialObserver(this);
        return true;
    }

    public override void FinalizeStep() => _updateLoop.RemoveTutorialObserver(this);

    /// <summary>Resumes the runner, which plays the following steps inside this call.</summary>
    public virtual void EndWait() => WaiterObject.SetState(TutorialWaiterState.None, null);

    public bool TryUpdate()
    {
        if (!IsOver)
        {
            return true;
        }

        EndWait();
        return false;
    }
}
