namespace Reveille.Engine.Tweening;

/// <summary>Tweens, pauses and callbacks laid out on one timeline. Set a tween up fully before adding it.</summary>
public sealed class Sequence() : Tween(Ease.Linear)
{
    private const float BeforeStart = -1f;

    private readonly List<Entry> _entries = [];
    private float _lastStart;
    private float _position = BeforeStart;

    internal override bool IsOrphaned =>
        base.IsOrphaned || _entries.Exists(static entry => entry.Tween?.IsOrphaned == true);

    /// <summary>Plays the tween after everything added so far.</summary>
    public Sequence Append(Tween tween) => Insert(_lastStart = Duration, tween);

    /// <summary>Plays the tween together with the one appended last.</summary>
    public Sequence Join(Tween tween) => Insert(_lastStart, tween);

    public Sequence Insert(float at, Tween tween)
    {
        if (float.IsInfinity(tween.TotalDuration))
        {
            throw new ArgumentException("An endless tween has no place in a sequence; loop the sequence.", nameof(tween));
        }

        tween.IsNested = true;
        _entries.Add(new Entry(at, at + tween.TotalDuration, tween, null));
        Duration = Math.Max(Duration, at + tween.TotalDuration);
        return this;
    }

    public Sequence AppendInterval(float seconds)
    {
        _lastStart = Duration;
        Duration += seconds;
        return this;
    }

    public Sequence AppendCallback(Action callback)
    {
        _lastStart = Duration;
        _entries.Add(new Entry(Duration, Duration, null, callback));
        return this;
    }

    private protected override void Apply(float progress)
    {
        var position = progress * Duration;
        var previous = _position;
        _position = position;
        if (position >= previous)
        {
            PlayForwards(previous, position);
            return;
        }

        Rewind(previous, position);
        if (RunsForwardsOnly && previous >= Duration)
        {
            // A new loop has begun, and its callbacks are due again.
            PlayForwards(BeforeStart, position);
        }
    }

    private protected override void OnEnded() => _entries.ForEach(static entry => entry.Tween?.Kill());

    private void PlayForwards(float from, float to)
    {
        for (var index = 0; index < _entries.Count && IsPlaying; index++)
        {
            var entry = _entries[index];
            if (entry.Start > to || entry.End <= from)
            {
                continue;
            }

            var isOver = to >= entry.End;
            entry.Tween?.Seek(isOver ? entry.Tween.TotalDuration : to - entry.Start);
            if (isOver)
            {
                entry.Tween?.CompleteInSequence();
                entry.Callback?.Invoke();
            }
        }
    }

    /// <summary>Undoes the later tweens first, so that each value ends as the earliest of them left it.</summary>
    private void Rewind(float from, float to)
    {
        for (var index = _entries.Count - 1; index >= 0; index--)
        {
            var entry = _entries[index];
            if (entry.Start <= from && entry.End > to)
            {
                entry.Tween?.Seek(Math.Max(to - entry.Start, 0f));
            }
        }
    }

    private readonly record struct Entry(float Start, float End, Tween? Tween, Action? Callback);
}
