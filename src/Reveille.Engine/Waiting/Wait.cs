namespace Reveille.Engine.Waiting;

/// <summary>
/// Waits that the frame loop resumes. Cancelling one resumes it at once: the plain forms throw
/// <see cref="OperationCanceledException"/>, which ends the whole routine, and the cheaper Try forms return false.
/// </summary>
public static class Wait
{
    /// <summary>Sixty frames of 1/60 s do not add up to exactly a second.</summary>
    private const double Tolerance = 1e-4;

    /// <summary>How many waits the scene holds; a number that keeps growing is a leak.</summary>
    public static int PendingCount => Scheduler.Update.Count + Scheduler.FixedStep.Count + Scheduler.EndOfFrame.Count;

    private static WaitScheduler Scheduler => GameEngine.Current.Scene.Waits;

    public static Task Seconds(float seconds, CancellationToken token = default) => Delay(seconds, false, true, token);

    public static Task<bool> TrySeconds(float seconds, CancellationToken token) => Delay(seconds, false, false, token);

    public static Task UnscaledSeconds(float seconds, CancellationToken token = default) => Delay(seconds, true, true, token);

    public static Task NextFrame(CancellationToken token = default) => Delay(0f, false, true, token);

    /// <summary>Tests the condition once a frame, from the next poll on; it never completes inside this call.</summary>
    public static Task Until(Func<bool> condition, CancellationToken token = default) =>
        Begin(Scheduler.Update, new Waiter(Scheduler, true) { Condition = condition }, token);

    /// <inheritdoc cref="Until"/>
    public static Task<bool> TryUntil(Func<bool> condition, CancellationToken token) =>
        Begin(Scheduler.Update, new Waiter(Scheduler, false) { Condition = condition }, token);

    public static Task FixedStep(CancellationToken token = default) =>
        Begin(Scheduler.FixedStep, new Waiter(Scheduler, true), token);

    public static Task EndOfFrame(CancellationToken token = default) =>
        Begin(Scheduler.EndOfFrame, new Waiter(Scheduler, true), token);

    /// <summary>Waits for the task, and throws if the token is cancelled first. The task itself runs on.</summary>
    public static Task WithCancellation(this Task task, CancellationToken token) => Race(task, true, token);

    /// <summary>Waits for the task; false if it or the token is cancelled first. The task itself runs on.</summary>
    public static Task<bool> UnlessCancelled(this Task task, CancellationToken token = default) => Race(task, false, token);

    /// <summary>Lets the task run with nobody waiting for it. A failure is logged; a cancellation is not one.</summary>
    public static void Forget(this Task task)
    {
        if (task.IsCompleted)
        {
            Report(task);
        }
        else
        {
            task.GetAwaiter().UnsafeOnCompleted(ReportWhenDone(task));
        }

        static Action ReportWhenDone(Task task) => () => Report(task);
    }

    private static void Report(Task task)
    {
        foreach (var exception in task.Exception?.InnerExceptions ?? [])
        {
            Log.Exception(exception);
        }
    }

    private static Task<bool> Delay(float seconds, bool isUnscaled, bool throws, CancellationToken token)
    {
        var clock = GameEngine.Current.Clock;
        var waiter = new Waiter(Scheduler, throws)
        {
            FirstFrame = clock.FrameCount + 1,
            Deadline = (isUnscaled ? clock.UnscaledElapsed : clock.Elapsed) + seconds - Tolerance,
            IsUnscaled = isUnscaled,
        };
        return Begin(Scheduler.Update, waiter, token);
    }

    private static Task<bool> Begin(WaitQueue queue, Waiter waiter, CancellationToken token)
    {
        waiter.CancelOn(token);
        queue.Add(waiter);
        return waiter.Task;
    }

    private static Task<bool> Race(Task task, bool throws, CancellationToken token)
    {
        var waiter = new Waiter(Scheduler, throws);
        waiter.CancelOn(token);
        if (task.IsCompleted)
        {
            waiter.Follow(task);
        }
        else
        {
            task.GetAwaiter().UnsafeOnCompleted(() => waiter.Follow(task));
        }

        return waiter.Task;
    }
}
