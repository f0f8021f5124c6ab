namespace Reveille.Game.Base.Interaction.Animations;

/// <summary>The targets of a shooting lane, one of which rocks at every shot.</summary>
public sealed class TierTargetAnimation(IReadOnlyList<Transform> targets, float duration, float powerOfShake)
    : InteractableObjectAnimationBase(duration)
{
    private readonly IReadOnlyList<Transform> _targetTransforms = targets;
    private readonly float _powerOfShake = powerOfShake;

    public override void StartAnimation() =>
        _sequence = Rng.Pick(_targetTransforms).ShakeRotation(_duration, new Vector3(_powerOfShake, 0, 0));

    public override void StopAnimation()
    {
        // The shake dies away by itself.
    }
}
