namespace Reveille.Game.UI.Screens;

/// <summary>How a screen comes and goes. It sits on the same object as the view.</summary>
public abstract class UIAnimation : Component
{
    protected ParticleManager _particleManager = null!;

    public float AnimationDuration { get; init; } = 0.18f;

    /// <summary>The window's panel, for an animation that moves it.</summary>
    public Transform? PanelTransform { get; init; }

    public void Construct(ParticleManager particleManager) => _particleManager = particleManager;

    public abstract Task ShowAnimation();

    public abstract Task HideAnimation();
}
