/*
 * Advances a scene's tweens in the order they were made and drops the ended and nested ones after
 * the pass.
 */
namespace Reveille.Engine.Tweening;

/// <summary>A scene's playing tweens, oldest first, so that the newest has the last word on a value.</summary>
internal sealed class TweenRunner
{
    private readonly List<Tween> _tweens = [];

    public void Add(Tween tween) => _tweens.Add(tween);

    public void KillAllOf(object owner, bool complete)
    {
        for (var index = 0; index < _tweens.Count; index++)
        {
            if (_tweens[index].Owner == owner && !_tweens[index].IsNested)
            {
                _tweens[index].Kill(complete);
            }
        }
    }

    public void Advance(FrameClock clock)
    {
        // The count is fixed first, so tweens made by callbacks wait for the next pass.
        for (int index = 0, count = _tweens.Count; index < count; index++)
        {
            var tween = _tweens[index];
            try
            {
                tween.Advance(clock);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
                // Killed, so that it cannot throw again next frame; the others still advance.
                tween.Kill();
            }
        }

        _tweens.RemoveAll(static tween => !tween.IsPlaying || tween.IsNested);
    }
}
