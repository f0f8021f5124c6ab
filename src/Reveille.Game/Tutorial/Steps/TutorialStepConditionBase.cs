namespace Reveille.Game.Tutorial.Steps;

/// <summary>The base for a condition that listens to the game's signals in order to start a tutorial.</summary>
public class TutorialStepConditionBase
{
    protected SignalBus _signalBus = null!;
    protected TutorialManager _tutorialManager = null!;

    public void Construct(SignalBus signalBus, TutorialManager tutorialManager)
    {
        _signalBus = signalBus;
        _tutorialManager = tutorialManager;
    }

    public virtual void Setup()
    {
    }

    public virtual void Dispose()
    {
    }
}
