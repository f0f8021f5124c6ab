using System.Runtime.CompilerServices;
using Reveille.Engine.Scenes;

namespace Reveille.Engine.Tweening;

/// <summary>
/// A change over time. It plays from the moment it is made, in game time, unless it is put into a <see cref="Sequence"/>.
/// Awaiting it waits until it completes or is killed. It is killed when its owner's object is destroyed.
/// </summary>
public abstract class Tween
{
    private readonly Scene _scene;
    private Ease _ease;
    private int _loops = 1;
    private LoopType _loopType;
    private float _delay;
    private double _elapsed;
    private long _currentLoop;
    private bool _isUnscaled;
    private bool _isInverted;
    private Action? _onComplete;
    private TaskCompletionSource? _ended;

    private protected Tween(Ease ease)
    {
        _ease = ease;
        _scene = GameEngine.Current.Scene;
        _scene.Tweens.Add(this);
    }

    /// <summary>Neither completed nor killed.</summary>
    public bool IsPlaying { get; private set; } = true;

    /// <summary>The length of one loop, in seconds.</summary>
    public float Duration { get; private protected set; }

    public Task Completion => IsPlaying ? (_ended ??= new TaskCompletionSource()).Task : Task.CompletedTask;

    internal object? Owner { get; private set; }

    internal bool IsNested { get; set; }

    internal float TotalDuration => _loops < 0 ? float.PositiveInfinity : _delay + (Duration * _loops);

    private protected bool RunsForwardsOnly => !_isInverted && _loopType == LoopType.Restart;

    internal virtual bool IsOrphaned => Owner
        is GameObject { IsDestroyed: true } or Component { IsDestroyed: true } or Transform { GameObject.IsDestroyed: true };

    /// <summary>Tweens a value from whatever it is when the tween starts.</summary>
    public static Tween To<T>(Func<T> get, Action<T> set, T target, float duration, Func<T, T, float, T> blend) =>
        new ValueTween<T>(get, set, target, duration, blend);

    public static Tween To(Func<float> get, Action<float> set, float target, float duration) =>
        To(get, set, target, duration, float.Lerp);

    public static Tween To(Func<int> get, Action<int> set, int target, float duration) =>
        To(get, set, target, duration, static (from, to, amount) => (int)Math.Round(double.Lerp(from, to, amount)));

    public static Tween To(Func<Vector2> get, Action<Vector2> set, Vector2 target, float duration) =>
        To(get, set, target, duration, Vector2.Lerp);

    public static Tween To(Func<Vector3> get, Action<Vector3> set, Vector3 target, float duration) =>
        To(get, set, target, duration, Vector3.Lerp);

    public static Tween To(Func<Color> get, Action<Color> set, Color target, float duration) =>
        To(get, set, target, duration, Color.Lerp);

    public static Tween Value(float from, float to, float duration, Action<float> set) => To(() => from, set, to, duration);

    /// <summary>Kills every tween of that owner that plays by itself; one in a sequence ends with its sequence.</summary>
    public static void KillAllOf(object owner, bool complete = false) =>
        GameEngine.Current.Scene.Tweens.KillAllOf(owner, complete);

    public TaskAwaiter GetAwaiter() => Completion.GetAwaiter();

    public Tween SetEase(Ease ease)
    {
        _ease = ease;
        return this;
    }

    /// <summary>A negative count loops without end.</summary>
    public Tween SetLoops(int loops, LoopType type = LoopType.Restart)
    {
        (_loops, _loopType) = (loops == 0 ? 1 : loops, type);
        return this;
    }

    public Tween SetDelay(float seconds)
    {
        _delay = seconds;
        return this;
    }

    public Tween SetUnscaled()
    {
        _isUnscaled = true;
        return this;
    }

    /// <summary>Plays from the end towards the start.</summary>
    public Tween SetInverted()
    {
        _isInverted = true;
        return this;
    }

    public Tween SetOwner(object owner)
    {
        Owner = owner;
        return this;
    }

    /// <summary>Called at the end of the last loop; not when the tween is killed short of it.</summary>
    public Tween OnComplete(Action callback)
    {
        _onComplete += callback;
        return this;
    }

    /// <summary>Stops the tween where it is, or with <paramref name="complete"/> at its end.</summary>
    public void Kill(bool complete = false)
    {
        if (IsPlaying && complete && _loops > 0)
        {
            Seek(TotalDuration);
            End(isComplete: true);
        }

        End(isComplete: false);
    }

    internal void Advance(FrameClock clock)
    {
        // A scene replaced in the middle of its frame may still be advanced, and its tweens must stand still.
        if (IsNested || !IsPlaying || _scene.IsUnloaded)
        {
            return;
        }

        if (IsOrphaned)
        {
            End(isComplete: false);
            return;
        }

        _elapsed += _isUnscaled ? clock.UnscaledDeltaTime : clock.DeltaTime;
        Seek(_elapsed);
        if (_elapsed >= TotalDuration)
        {
            End(isComplete: true);
        }
    }

    /// <summary>Shows the tween as it is that many seconds after its start.</summary>
    internal void Seek(double time)
    {
        if (time < _delay)
        {
            return;
        }

        var isOver = time >= TotalDuration || Duration <= 0f;
        var loops = isOver ? Math.Max(_loops, 1) : (time - _delay) / Duration;
        var loop = isOver ? (long)loops - 1 : (long)loops;
        if (loop > _currentLoop)
        {
            // The end of the last loop fell between two frames; what happens there must still happen.
            Apply(Progress(_currentLoop, 1f));
        }

        _currentLoop = loop;
        Apply(Progress(loop, (float)(loops - loop)));
    }

    /// <summary>
    /// In a sequence a tween completes each time the sequence plays past its end, and whoever awaits it goes on at the first.
    /// </summary>
    internal void CompleteInSequence()
    {
        _onComplete?.Invoke();
        Release();
    }

    private protected abstract void Apply(float progress);

    private protected virtual void OnEnded()
    {
    }

    private float Progress(long loop, float fraction)
    {
        var isBackwards = _isInverted ^ (_loopType == LoopType.Yoyo && loop % 2 == 1);
        return _ease.Evaluate(isBackwards ? 1f - fraction : fraction);
    }

    private void End(bool isComplete)
    {
        if (!IsPlaying)
        {
            return;
        }

        IsPlaying = false;
        OnEnded();
        if (isComplete)
        {
            _onComplete?.Invoke();
        }

        Release();
    }

    private void Release()
    {
        if (!_scene.IsUnloaded)
        {
            _ended?.TrySetResult();
        }
    }
}
