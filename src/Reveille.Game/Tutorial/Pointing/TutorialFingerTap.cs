/*
 * StartAnimation sets the pose, waits for the step's condition and then follows the target. From
 * there each followed frame calls Animate, which turns the elapsed time into a place in a
 * repeating 1.1-second gesture, moves the hand, and tells the events controller whether the finger
 * is down.
 */
namespace Reveille.Game.Tutorial.Pointing;

/// <summary>The tutorial's finger, which acts out a gesture on its target over and over.</summary>
public sealed class TutorialFingerTap(
    Transform fingerRoot,
    Transform hand,
    TutorialFingerTapAnimationEventsController eventsController)
    : TutorialContextTargetFollowerObject(fingerRoot)
{
    private const float InclineDegrees = 40;
    private const float GestureSeconds = 1.1f;
    private const float HoverDistance = 46;
    private const float SwipeDistance = 160;

    // The shares of a gesture at which the finger has come down, and at which it starts to lift.
    private const float TouchDown = 0.3f;
    private const float TapLift = 0.42f;
    private const float LongLift = 0.8f;

    private readonly GameObject _tail = null!;
    private readonly GameObject _wavesEffect = null!;
    private readonly TutorialFingerTapAnimationEventsController _eventsController = eventsController;
    private TapType _tapType;

    public required GameObject Tail { get => _tail; init => _tail = value; }

    public required GameObject WavesEffect { get => _wavesEffect; init => _wavesEffect = value; }

    public async Task StartAnimation(TutorialTarget? tutorialTarget, TutorialFingerTapStep tapStep)
    {
        var side = tapStep.IsFlipX ? -1 : 1;
        // An incline replaces the step's angle and changes sign with the flip, 40 or -40 degrees;
        // a plain angle is passed on unchanged.
        Pose(tapStep.Offset, new Vector3(side, 1, 1) * tapStep.Scale, tapStep.HasIncline ? side * InclineDegrees : tapStep.Angle);
        _tapType = tapStep.StepTapType;
        WavesEffect.SetActive(tapStep.WavesEnabled);
        await (tapStep.WaitCondition?.Invoke() ?? Task.CompletedTask);
        StartFollowTarget(tutorialTarget);
    }

    public void EnableTail(bool enabled) => Tail.SetActive(enabled);

    protected override void Animate(float seconds)
    {
        var share = seconds / GestureSeconds % 1;
        var lift = _tapType == TapType.Tap ? TapLift : LongLift;
        // Height is 1 when raised and 0 when touching. The first term falls to 0 by share 0.3 and
        // the second rises from the lift: a tap at share 0.71 gives (0.71 - 0.42) / 0.58 = 0.5, so
        // half height.
        var height = Smooth(1 - (share / TouchDown)) + Smooth((share - lift) / (1 - lift));
        // Fading the stroke by height brings the hand back sideways as it lifts, so the loop
        // restarts without a jump.
        var stroke = _tapType == TapType.Swipe ? Smooth((share - TouchDown) / (lift - TouchDown)) * (1 - height) : 0;
        hand.LocalPosition = new Vector3(stroke * SwipeDistance, -height * HoverDistance, 0);
        hand.LocalScale = new Vector3(float.Lerp(0.92f, 1, height));

        var isTouching = share >= TouchDown && share < lift;
        // The held flag limits the ripple to one per touch, though this runs each frame.
        if (isTouching && !_eventsController.IsSpinBtnHold)
        {
            _eventsController.EmitRoundParticle();
            _eventsController.OnStartSpinButtonHold();
        }
        else if (!isTouching)
        {
            _eventsController.OnStopSpinButtonHold();
        }
    }

    private static float Smooth(float amount) => 0.5f - (MathF.Cos(Math.Clamp(amount, 0, 1) * MathF.PI) / 2);
}
