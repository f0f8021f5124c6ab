namespace Reveille.Engine.Waiting;

/// <summary>One pending wait: for a moment, for a condition, or just for its queue's next poll. True when it ran out.</summary>
internal sealed class Waiter(WaitScheduler scheduler, bool throwsWhenCancelled) : TaskCompletionSource<bool>
{
    private CancellationTokenRegistration _registration;

    public long FirstFrame { get; init; }

    public double Deadline { get; init; }

    public bool IsUnscaled { get; init; }

    public Func<bool>? Condition { get; init; }

    public bool IsOver => Task.IsCompleted;

    public void CancelOn(CancellationToken token) =>
        _registration = token.UnsafeRegister(static waiter => ((Waiter)waiter!).Cancel(), this);

    /// <summary>Ends the wait if it is due, which runs its continuation before this returns.</summary>
    public void Poll(FrameClock clock)
    {
        // A scene replaced in the middle of its frame may still be polled, and its waits must not end.
        if (IsOver
            || scheduler.IsAbandoned
            || clock.FrameCount < FirstFrame
            || (IsUnscaled ? clock.UnscaledElapsed : clock.Elapsed) < Deadline)
        {
            return;
        }

        try
        {
            if (Condition?.Invoke() == false)
            {
                return;
            }
        }
        catch (Exception exception)
        {
            _registration.Unregister();
            TrySetException(exception);
            return;
        }

        Finish();
    }

    /// <summary>Ends the wait as the task ended, unless the scene has gone meanwhile.</summary>
    public void Follow(Task finished)
    {
        _registration.Unregister();
        if (finished.Exception is { } failure)
        {
            if (scheduler.IsAbandoned || !TrySetException(failure.InnerExceptions))
            {
                // Whoever waited has gone, and the failure must not go with him.
                Log.Exception(failure.GetBaseException());
            }
        }
        else if (finished.IsCanceled)
        {
            Cancel();
        }
        else if (!scheduler.IsAbandoned)
        {
            TrySetResult(true);
        }
    }

    private void Finish()
    {
        _registration.Unregister();
        TrySetResult(true);
    }

    private void Cancel()
    {
        if (!scheduler.IsAbandoned)
        {
            _ = throwsWhenCancelled ? TrySetCanceled() : TrySetResult(false);
        }
    }
}
