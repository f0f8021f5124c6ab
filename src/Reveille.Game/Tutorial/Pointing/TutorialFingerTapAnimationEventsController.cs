namespace Reveille.Game.Tutorial.Pointing;

/// <summary>Hears when the finger touches down and lifts, and sends a ripple out from its tip.</summary>
public sealed class TutorialFingerTapAnimationEventsController(Image ripple) : Component
{
    private const float RippleSeconds = 0.7f;

    private readonly Image _roundParticle = ripple;

    /// <summary>The finger is down.</summary>
    public bool IsSpinBtnHold { get; private set; }

    public void EmitRoundParticle() => Tween.Value(0, 1, RippleSeconds, Spread).SetUnscaled();

    public void OnStartSpinButtonHold() => IsSpinBtnHold = true;

    public void OnStopSpinButtonHold() => IsSpinBtnHold = false;

    protected override void OnCreated() => Spread(1);

    private void Spread(float share)
    {
        _roundParticle.Transform.LocalScale = new Vector3(float.Lerp(0.2f, 1, share));
        _roundParticle.Color = _roundParticle.Color.WithAlpha(1 - (share * share));
    }
}
