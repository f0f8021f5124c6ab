namespace Reveille.Game.Tutorial.Steps;

/// <summary>
/// A base for conditions that would start a tutorial on the game's signals. None derives from it: the start-up and the main
/// screen start the tutorials themselves.
/// </summary>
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
