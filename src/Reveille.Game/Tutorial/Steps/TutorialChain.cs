namespace Reveille.Game.Tutorial.Steps;

/// <summary>Several steps as one: they start together and end together, and the last decides what the runner does.</summary>
public sealed class TutorialChain(params TutorialStepBase[] chain) : TutorialStepBase
{
    private readonly TutorialStepBase[] _chain = chain;

    public override void Init(TutorialServiceLocator tutorialServiceLocator, TutorialRunner tutorialRunner) =>
        Array.ForEach(_chain, step => step.Init(tutorialServiceLocator, tutorialRunner));

    public override bool Process()
    {
        Array.ForEach(_chain, step => step.Process());
        return true;
    }

    public override void FinalizeStep() => Array.ForEach(_chain, step => step.FinalizeStep());
}
