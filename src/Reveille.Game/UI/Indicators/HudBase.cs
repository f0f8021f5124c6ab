namespace Reveille.Game.UI.Indicators;

/// <summary>An indicator. Unless it says otherwise, it comes and goes without animation.</summary>
public abstract class HudBase : Component
{
    public virtual void Init() => Hide();

    public virtual Task AnimationIn() => Task.CompletedTask;

    public virtual Task AnimationOut() => Task.CompletedTask;

    /// <summary>Hiding an indicator that is not shown is harmless.</summary>
    public abstract void Hide();
}
