namespace Reveille.Game.Tutorial.Running;

/// <summary>One step of a tutorial.</summary>
public abstract class TutorialStepBase
{
    /// <summary>Runs once, before the tutorial's first step.</summary>
    public virtual void Init(TutorialServiceLocator tutorialServiceLocator, TutorialRunner tutorialRunner)
    {
    }

    /// <summary>Runs the step; false to have it run again when the runner is next resumed.</summary>
    public abstract bool Process();

    /// <summary>Runs when the runner moves past the step or ends.</summary>
    public virtual void FinalizeStep()
    {
    }
}
