namespace Reveille.Game.UI.Screens;

/// <summary>How a screen comes and goes. It sits on the same object as the view.</summary>
public abstract class UIAnimation : Component
{
    protected ParticleManager _particleManager = null!;

    private readonly float _animationDuration = 0.18f;
    private readonly Transform? _panelTransform;

    public float AnimationDuration { get => _animationDuration; init => _animationDuration = value; }

    /// <summary>The window's panel, for an animation that moves it.</summary>
    public Transform? PanelTransform { get => _panelTransform; init => _panelTransform = value; }

    public void Construct(ParticleManager particleManager) => _particleManager = particleManager;

    public abstract Task ShowAnimation();

    public abstract Task HideAnimation();
}
