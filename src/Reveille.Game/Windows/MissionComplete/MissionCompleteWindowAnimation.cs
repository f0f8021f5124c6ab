namespace Reveille.Game.Windows.MissionComplete;

/// <summary>Springs the panel up from the bottom edge in a burst of stars, and drops it again.</summary>
public sealed class MissionCompleteWindowAnimation(UIRect panel) : UIAnimation
{
    private Tween? _slide;

    // The layout owns the panel's position, so it is moved by its margin.
    private float Lift
    {
        get => panel.Margin.Bottom;
        set => panel.Margin = new Insets(0, 0, 0, value);
    }

    public override Task ShowAnimation()
    {
        Lift = 0;
        panel.ForceLayout();
        var top = panel.Transform.Position + new Vector3(0, panel.Size.Y / 2, 0);
        _particleManager.PlayUIParticleInPosition(ParticleType.starsUpBurst, top, Quaternion.Identity);
        Lift = -panel.Size.Y;
        return Slide(0, Ease.OutBack);
    }

    public override Task HideAnimation() => Slide(-panel.Size.Y, Ease.InCirc);

    private Task Slide(float lift, Ease ease)
    {
        _slide?.Kill();
        _slide = Tween.To(() => Lift, value => Lift = value, lift, AnimationDuration).SetEase(ease).SetOwner(this);
        return _slide.Completion;
    }
}
