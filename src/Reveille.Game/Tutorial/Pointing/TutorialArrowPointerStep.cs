/*
 * Collects the arrow's settings through chainable setters and passes itself to the pointer
 * whenever the base step finds a different target. The pointer reads the settings at that moment,
 * so a later change shows only from the next change of target.
 */
namespace Reveille.Game.Tutorial.Pointing;

/// <summary>Shows the arrow on a target.</summary>
public sealed class TutorialArrowPointerStep(Predicate<TutorialTarget> targetFinder, ArrowSide arrowAlign)
    : TutorialPointerStep<TutorialArrowPointer>(targetFinder)
{
    public ArrowSide ArrowAlign { get; private set; } = arrowAlign;

    public TutorialArrowPointerStep SetArrowAlign(ArrowSide side)
    {
        ArrowAlign = side;
        return this;
    }

    public TutorialArrowPointerStep SetOffset(Vector2 offset)
    {
        Offset = offset;
        return this;
    }

    public TutorialArrowPointerStep SetScale(float scale)
    {
        Scale = scale;
        return this;
    }

    protected override void PointAt(TutorialTarget? target) => Pointer.StartAnimation(target, this);
}
