/*
 * Holds the finger's settings, which chainable setters change. When the base step's search gives a
 * different target, PointAt sets the tail and hands the whole step to the pointer, which reads the
 * rest from it.
 */
namespace Reveille.Game.Tutorial.Pointing;

/// <summary>Shows the finger on a target.</summary>
public sealed class TutorialFingerTapStep(Predicate<TutorialTarget> targetFinder, TapType tapType)
    : TutorialPointerStep<TutorialFingerTap>(targetFinder)
{
    public bool IsFlipX { get; private set; }

    public bool HasIncline { get; private set; }

    public TapType StepTapType { get; private set; } = tapType;

    /// <summary>In degrees, counter-clockwise from pointing up.</summary>
    public float Angle { get; private set; }

    public bool IsEnableTail { get; private set; } = true;

    public bool WavesEnabled { get; private set; } = true;

    /// <summary>Awaited before the finger goes to its target.</summary>
    public Func<Task>? WaitCondition { get; private set; }

    public TutorialFingerTapStep SetIncline() => With(() => HasIncline = true);

    public TutorialFingerTapStep SetScale(float scale) => With(() => Scale = scale);

    /// <summary>
    /// Has no effect together with SetIncline, as the pointer then uses its fixed incline.
    /// </summary>
    public TutorialFingerTapStep SetAngle(float angle) => With(() => Angle = angle);

    public TutorialFingerTapStep SetTapType(TapType type) => With(() => StepTapType = type);

    public TutorialFingerTapStep FlipX() => With(() => IsFlipX = true);

    public TutorialFingerTapStep SetOffset(Vector2 offset) => With(() => Offset = offset);

    public TutorialFingerTapStep SetEnableTail(bool isEnabled) => With(() => IsEnableTail = isEnabled);

    public TutorialFingerTapStep SetWavesEnabled(bool isEnabled) => With(() => WavesEnabled = isEnabled);

    public TutorialFingerTapStep SetWaitCondition(Func<Task> condition) => With(() => WaitCondition = condition);

    protected override void PointAt(TutorialTarget? target)
    {
        Pointer.EnableTail(IsEnableTail);
        // Not awaited, because the base step's polling is synchronous. The wait condition is
        // invoked again at each change of target.
        Pointer.StartAnimation(target, this).Forget();
    }

    /// <summary>
    /// Runs the change at once, so the later of two calls to the same setter wins.
    /// </summary>
    private TutorialFingerTapStep With(Action change)
    {
        change();
        return this;
    }
}
