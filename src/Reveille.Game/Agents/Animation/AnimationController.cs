/*
 * Sets the animator parameter that bears the enumeration member's name, in the way the given kind
 * calls for; without an animator, calls do nothing.
 */
namespace Reveille.Game.Agents.Animation;

/// <summary>Drives an animator whose parameters are named after the members of an enumeration.</summary>
public sealed class AnimationController<T>(Animator? animator) : IDisposable
    where T : struct, Enum
{
    private readonly Animator? _animator = animator;

    /// <summary>
    /// The kind's own AnimationEnum is not read, so one Trigger can serve every animation.
    /// </summary>
    public void StartAnimation(IValueType kind, T animation)
    {
        var parameter = Enum.GetName(animation) ?? "";
        switch (kind)
        {
            case Trigger<T>:
                _animator?.SetTrigger(parameter);
                break;
            case Bool<T> flag:
                _animator?.SetBool(parameter, flag.Value);
                break;
            case Float<T> number:
                _animator?.SetFloat(parameter, number.Value);
                break;
        }
    }

    public void Dispose() => _animator?.StopPlayback();
}
