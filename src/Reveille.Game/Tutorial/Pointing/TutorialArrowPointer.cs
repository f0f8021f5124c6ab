/*
 * Poses the root from the step's settings and then follows the target; on each followed frame the
 * base class places the root while Animate shifts the arrow itself.
 */
namespace Reveille.Game.Tutorial.Pointing;

/// <summary>The tutorial's arrow, which bobs towards its target.</summary>
public sealed class TutorialArrowPointer(Transform fingerRoot, Transform arrow) : TutorialContextTargetFollowerObject(fingerRoot)
{
    private const float BobDistance = 28;
    private const float BobsPerSecond = 1.2f;

    private readonly Dictionary<ArrowSide, float> _angles = new()
    {
        [ArrowSide.Up] = 0,
        [ArrowSide.Right] = 270,
        [ArrowSide.Down] = 180,
        [ArrowSide.Left] = 90,
    };

    public void StartAnimation(TutorialTarget? tutorialTarget, TutorialArrowPointerStep arrowPointerStep)
    {
        Pose(arrowPointerStep.Offset, new Vector3(arrowPointerStep.Scale), _angles[arrowPointerStep.ArrowAlign]);
        StartFollowTarget(tutorialTarget);
    }

    /// <summary>
    /// The cosine's absolute value gives 1.2 bobs a second: the arrow is 28 units back at 0 s and
    /// at its origin by about 0.42 s.
    /// </summary>
    protected override void Animate(float seconds) =>
        arrow.LocalPosition = -Vector3.UnitY * BobDistance * MathF.Abs(MathF.Cos(seconds * BobsPerSecond * MathF.PI));
}
