/*
 * Checks the order, cancelling, timing and error reporting of the awaitable waits. Each test
 * starts its waits on an engine of its own, drives them by running that engine for some seconds,
 * and reads the notes that the waits or the engine's log left behind.
 */
using Reveille.Engine.Waiting;

namespace Reveille.Engine.Tests.Waiting;

public sealed class WaitTests
{
    [Fact]
    public void AWaiterResumesBeforeTheNextIsPolledSoOnlyOneTakesAFreeSeat()
    {
        using var run = new LoggedEngine();
        var isFree = false;
        TakeSeat("first").Forget();
        TakeSeat("second").Forget();

        isFree = true;
        run.Run(1f);

        Assert.Equal("first", run.TakeNotes());

        async Task TakeSeat(string name)
        {
            // The extra layers of tasks matter: the resumption has to pass through all of them and
            // take the seat before the second condition is polled.
            await Task.WhenAll(SeatIsFree(), Task.CompletedTask).WithCancellation(CancellationToken.None);
            isFree = false;
            run.Note(name);
        }

        async Task SeatIsFree() => await Wait.Until(() => isFree);
    }

    [Fact]
    public void CancellingResumesAtOnceAndIsNoFailure()
    {
        using var run = new LoggedEngine();
        using var order = new CancellationTokenSource();
        var walk = Wait.Seconds(1f);
        Throwing().Forget();
        Asking(Wait.TrySeconds(1f, order.Token)).Forget();
        Asking(walk.UnlessCancelled(order.Token)).Forget();

        // The engine is not run before the notes are read, so all three waits must resume inside
        // Cancel itself.
        order.Cancel();
        Assert.Equal("False False finally", run.TakeNotes());

        run.Run(1f);
        // UnlessCancelled gave up waiting for the walk but did not stop it, so the walk still ends
        // normally after its second.
        Assert.True(walk.IsCompletedSuccessfully);
        Assert.Equal(("", 0), (run.TakeNotes(), Wait.PendingCount));

        async Task Asking(Task<bool> wait) => run.Note($"{await wait}");

        async Task Throwing()
        {
            try
            {
                await Wait.Seconds(1f, order.Token);
                run.Note("went on");
            }
            finally
            {
                run.Note("finally");
            }
        }
    }

    [Fact]
    public void OnlyScaledDelaysFollowTheTimeScale()
    {
        using var run = new LoggedEngine();
        Time.TimeScale = 4f;
        var (scaled, unscaled) = (Wait.Seconds(2f), Wait.UnscaledSeconds(2f));

        // 29 frames at four times the speed make 1.93 s, just short of 2; the thirtieth makes it
        // exactly 2.
        run.Run(29f / 60f);
        Assert.False(scaled.IsCompleted);
        run.Run(1f / 60f);
        Assert.Equal((true, false), (scaled.IsCompleted, unscaled.IsCompleted));
        run.Run(1.5f);
        Assert.True(unscaled.IsCompleted);
    }

    [Fact]
    public void AFailureThatNobodyAwaitsIsLogged()
    {
        using var run = new LoggedEngine();
        Wait.Until(() => throw new InvalidOperationException("condition")).Forget();
        Fail("forgotten").Forget();
        // The token is cancelled from the start, so nobody waits for this task when it fails a
        // frame later, and yet its exception must be logged.
        Fail("abandoned").UnlessCancelled(new CancellationToken(canceled: true)).Forget();

        run.Run(0.1f);

        Assert.Equal("Exception:condition Exception:forgotten Exception:abandoned", run.TakeNotes());

        static async Task Fail(string message)
        {
            await Wait.NextFrame();
            throw new InvalidOperationException(message);
        }
    }
}
