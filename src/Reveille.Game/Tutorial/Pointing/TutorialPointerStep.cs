namespace Reveille.Game.Tutorial.Pointing;

/// <summary>
/// Shows a pointer on a target for as long as the step stands; a waiting step in the same chain decides how long. It keeps
/// looking for its target, so a window that is closed and opened again does not leave the player without a pointer.
/// </summary>
public abstract class TutorialPointerStep<TPointer>(Predicate<TutorialTarget> targetFinder)
    : TutorialStepBase, ITutorialUpdateObserver
    where TPointer : TutorialContextTargetFollowerObject
{
    private readonly Predicate<TutorialTarget> _targetFinder = targetFinder;
    private TutorialTargetsContainer _targetsContainer = null!;
    private ITutorialUpdateLoop _updateLoop = null!;
    private TutorialTarget? _target;

    /// <summary>What to point at while the target itself is out of sight: the way to get it back.</summary>
    public Predicate<TutorialTarget>? FallbackFinder { get; init; }

    public Vector2 Offset { get; protected set; }

    public float Scale { get; protected set; } = 1;

    protected TPointer Pointer { get; private set; } = null!;

    public override void Init(TutorialServiceLocator tutorialServiceLocator, TutorialRunner tutorialRunner)
    {
        _targetsContainer = tutorialServiceLocator.GetService<TutorialTargetsContainer>();
        _updateLoop = tutorialServiceLocator.GetService<ITutorialUpdateLoop>();
        Pointer = tutorialServiceLocator.GetService<TPointer>();
    }

    public override bool Process()
    {
        _updateLoop.AddTutorialObserver(this);
        return TryUpdate();
    }

    public override void FinalizeStep()
    {
        _updateLoop.RemoveTutorialObserver(this);
        _target = null;
        Pointer.Deactivate();
    }

    public bool TryUpdate()
    {
        var target = FindActive(_targetFinder) ?? FindActive(FallbackFinder);
        if (target != _target)
        {
            _target = target;
            Pointer.Activate();
            PointAt(target);
        }

        return true;
    }

    protected abstract void PointAt(TutorialTarget? target);

    private TutorialTarget? FindActive(Predicate<TutorialTarget>? finder)
    {
        var targets = _targetsContainer.Targets;
        for (var index = 0; finder != null && index < targets.Count; index++)
        {
            if (targets[index].GameObject.ActiveInHierarchy && finder(targets[index]))
            {
                return targets[index];
            }
        }

        return null;
    }
}
