/*
 * Reads its start value once, then writes a blend of start and target whenever the base class
 * applies progress.
 */
namespace Reveille.Engine.Tweening;

/// <summary>Blends one value towards a target, easing out unless told otherwise.</summary>
internal sealed class ValueTween<T> : Tween
{
    private readonly Func<T> _get;
    private readonly Action<T> _set;
    private readonly T _target;
    private readonly Func<T, T, float, T> _blend;
    private T _start = default!;
    private bool _hasStarted;

    public ValueTween(Func<T> get, Action<T> set, T target, float duration, Func<T, T, float, T> blend)
        : base(Ease.OutQuad)
    {
        (_get, _set, _target, _blend) = (get, set, target, blend);
        Duration = Math.Max(duration, 0f);
    }

    private protected override void Apply(float progress)
    {
        // Read at the first Apply, not at construction, so changes made during a delay count.
        // Later loops reuse it.
        if (!_hasStarted)
        {
            (_start, _hasStarted) = (_get(), true);
        }

        _set(_blend(_start, _target, progress));
    }
}
