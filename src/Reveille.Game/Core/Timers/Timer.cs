namespace Reveille.Game.Core.Timers;

/// <summary>A saved countdown in seconds of game speed. Its handlers are not saved: owners attach them after each load.</summary>
public sealed class Timer
{
    private const float LargestCutPercent = 50;

    /// <summary>Raised on each counted second with the progress, from 0 to 1.</summary>
    public event Action<float>? OnTickAction;

    /// <summary>Raised with the timer's key when it ends.</summary>
    public event Action<int>? OnEndAction;

    /// <summary>The base whose ticks count this timer down.</summary>
    public int MilitaryBaseID { get; set; }

    /// <summary>The key by which the owner finds this timer again.</summary>
    public int HashCode { get; set; }

    /// <summary>The seconds left; below 0 after a long absence.</summary>
    public int Duration { get; set; }

    /// <summary>The full length after the cut.</summary>
    public int StartDuration { get; set; }

    /// <summary>The full length before the cut.</summary>
    public int FullStartDuration { get; set; }

    public bool IsEnded { get; set; }

    /// <summary>The cut in percent.</summary>
    public float CurrentDecreaseOfTimer { get; set; }

    public void OnTick()
    {
        Duration--;
        OnTickAction?.Invoke(StartDuration > 0 ? 1 - ((float)Duration / StartDuration) : 1);

        // A tick handler may have restarted the timer.
        if (Duration <= 0)
        {
            EndTimer();
        }
    }

    public void EndTimer()
    {
        IsEnded = true;
        OnEndAction?.Invoke(HashCode);
    }

    /// <summary>Sets the cut; the share of the countdown that is done stays the same.</summary>
    public void ChangeDurationOnPercents(float percent)
    {
        CurrentDecreaseOfTimer = Math.Clamp(percent, 0, LargestCutPercent);
        ChangeStartDuration(FullStartDuration);
    }

    /// <summary>Sets the full length; the cut and the share that is done stay the same.</summary>
    public void ChangeStartDuration(int duration)
    {
        var newStart = (int)((1 - (CurrentDecreaseOfTimer / 100)) * duration);
        if (StartDuration > 0 && newStart != StartDuration)
        {
            Duration = (int)((float)Duration / StartDuration * newStart);
        }

        FullStartDuration = duration;
        StartDuration = newStart;
    }

    /// <summary>Starts another cycle of the current length.</summary>
    public void ReloadTimer(int baseID)
    {
        MilitaryBaseID = baseID;
        CurrentDecreaseOfTimer = 0;
        IsEnded = false;
        Duration = StartDuration;
        FullStartDuration = StartDuration;
    }
}
