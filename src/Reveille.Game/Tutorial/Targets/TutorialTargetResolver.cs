namespace Reveille.Game.Tutorial.Targets;

/// <summary>Makes the target on its object known for as long as the object lives.</summary>
public abstract class TutorialTargetResolver : Component
{
    private TutorialTarget _tutorialTarget = null!;

    protected abstract void AddTarget(TutorialTarget target);

    protected abstract void RemoveTarget(TutorialTarget target);

    protected override void OnCreated()
    {
        _tutorialTarget = GameObject.RequireComponent<TutorialTarget>();
        AddTarget(_tutorialTarget);
    }

    protected override void OnDestroyed() => RemoveTarget(_tutorialTarget);
}
