namespace Reveille.Game.Tutorial.Targets;

/// <summary>Registers its target in the one container that the whole scene shares.</summary>
public sealed class TutorialTargetSingletonResolver : TutorialTargetResolver
{
    public static TutorialTargetsContainer Container => GameEngine.Current.Scene.Service<TutorialTargetsContainer>();

    protected override void AddTarget(TutorialTarget target) => Container.Add(target);

    protected override void RemoveTarget(TutorialTarget target) => Container.Remove(target);
}
