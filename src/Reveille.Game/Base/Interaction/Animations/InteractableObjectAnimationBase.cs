namespace Reveille.Game.Base.Interaction.Animations;

/// <summary>What a piece of furniture does by itself while it is being used.</summary>
public abstract class InteractableObjectAnimationBase(float duration) : Component
{
    protected readonly float _duration = duration;

    protected Tween? _sequence;

    public abstract void StartAnimation();

    public abstract void StopAnimation();
}
