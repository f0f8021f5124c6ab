namespace Reveille.Game.Tutorial.Targets;

/// <summary>The scene's tutorial targets, in the order in which they registered.</summary>
public sealed class TutorialTargetsContainer
{
    private readonly List<TutorialTarget> _targets = [];

    public IReadOnlyList<TutorialTarget> Targets => _targets;

    public void Add(TutorialTarget target) => _targets.Add(target);

    public void Remove(TutorialTarget target) => _targets.Remove(target);

    public TutorialTarget? GetTarget(Predicate<TutorialTarget> targetCondition) => _targets.Find(targetCondition);
}
