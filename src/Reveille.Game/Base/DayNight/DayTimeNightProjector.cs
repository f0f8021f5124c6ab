/*
 * Shows a beam and swings its parent between two yaw limits in an endless tween sequence.
 * ChangeVisibility drives it all: it switches the beam, kills the running sweep and, when showing,
 * starts a new one from the lower limit.
 */
namespace Reveille.Game.Base.DayNight;

/// <summary>A searchlight that sweeps to and fro while it is on, keeping its own tilt.</summary>
/// <param name="effectParent">What turns.</param>
/// <param name="beam">What is shown at night.</param>
public sealed class DayTimeNightProjector(Transform effectParent, GameObject beam) : DayTimeSource(effectParent)
{
    private readonly GameObject _dissapearObject = beam;
    private readonly (float Min, float Max) _rotationLimits = (0, 90);
    private readonly float _animationDuration = 3;
    private readonly Ease _animationEase = Ease.Linear;
    private readonly float _waitDuration = 1;

    private Tween? _seq;

    /// <summary>The local yaw, in degrees, at the two ends of the sweep.</summary>
    public (float Min, float Max) RotationLimits { get => _rotationLimits; init => _rotationLimits = value; }

    public float AnimationDuration { get => _animationDuration; init => _animationDuration = value; }
    public Ease AnimationEase { get => _animationEase; init => _animationEase = value; }
    public float WaitDuration { get => _waitDuration; init => _waitDuration = value; }

    public override void ChangeVisibility(bool visible)
    {
        _dissapearObject.SetActive(visible);
        // Killed on showing as well as hiding; otherwise a second call to show would leave two
        // sequences turning the same lamp.
        _seq?.Kill();
        if (visible)
        {
            StartRotateEffectParent();
        }
    }

    private void StartRotateEffectParent()
    {
        // Needs a non-null parent, which CheckOnNull tests before DayTimeRegistrator registers a
        // source.
        var lamp = _effectParent!;
        // Read once per start; Aim replaces the yaw and leaves the other two angles as they were.
        var tilt = lamp.LocalRotation.ToEuler();
        var (min, max) = _rotationLimits;
        Aim(min);
        // With the default settings one round takes 1 + 3 + 1 + 3 = 8 seconds. It ends at the
        // lower limit, where the next begins, so the loop has no jump.
        _seq = new Sequence()
            .AppendInterval(_waitDuration)
            .Append(Tween.Value(min, max, _animationDuration, Aim).SetEase(_animationEase))
            .AppendInterval(_waitDuration)
            .Append(Tween.Value(max, min, _animationDuration, Aim).SetEase(_animationEase))
            .SetLoops(-1)
            .SetOwner(this);

        void Aim(float yaw) => lamp.LocalRotation = Rotations.Euler(tilt with { Y = yaw });
    }
}
