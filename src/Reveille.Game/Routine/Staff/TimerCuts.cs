namespace Reveille.Game.Routine.Staff;

/// <summary>How staff shorten a countdown.</summary>
internal static class TimerCuts
{
    /// <summary>Every change rounds the time left down, so hiring and firing must not reapply a cut that already holds.</summary>
    public static void ApplyCut(this Timer timer, float percent)
    {
        const float DeepestCut = 50f;
        if (timer.CurrentDecreaseOfTimer != MathF.Min(percent, DeepestCut))
        {
            timer.ChangeDurationOnPercents(percent);
        }
    }
}
