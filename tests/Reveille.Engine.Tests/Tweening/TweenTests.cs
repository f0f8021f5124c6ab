/*
 * Runs tweens and sequences on a LoggedEngine and checks values, callbacks and waiters at chosen
 * times. Values are worked out by hand from the easing and the loop type, callbacks are read from
 * the engine's log, and a waiter is the task taken from Completion. Run moves the engine on, so
 * later calls in a test continue from the time already reached.
 */
using Reveille.Engine.Tweening;

namespace Reveille.Engine.Tests.Tweening;

public sealed class TweenTests
{
    [Theory]
    [InlineData(LoopType.Restart, false, 1.5f, 10f)]
    [InlineData(LoopType.Restart, false, 2.5f, 7f)]
    [InlineData(LoopType.Restart, false, 3.25f, 2.5f)]
    [InlineData(LoopType.Yoyo, false, 3.25f, 5.5f)]
    [InlineData(LoopType.Yoyo, false, 5.5f, 5f)]
    [InlineData(LoopType.Restart, true, 0.25f, 5.5f)]
    [InlineData(LoopType.Restart, true, 2.75f, 2.5f)]
    public void ASequenceHandsAValueFromTweenToTween(LoopType loop, bool isInverted, float seconds, float expected)
    {
        using var run = new LoggedEngine();
        var value = 0f;
        // One loop lasts 3 seconds: 0 to 10, a pause, then 10 to 4. At 3.25 Restart is 0.25 into
        // the first tween, at 2.5. Yoyo runs back from the end and stands at 2.75, where the value
        // is 10 - 0.75 * 6 = 5.5.
        var sequence = new Sequence().Append(To(10f)).AppendInterval(1f).Append(To(4f)).SetLoops(-1, loop);
        if (isInverted)
        {
            // Plays the loop from its end, so 0.25 gives the value of 2.75. The tweens must still
            // know their forward start values of 0 and 10.
            sequence.SetInverted();
        }

        run.Run(seconds);

        Assert.Equal(expected, value, 2);

        // The value is still 0 when both tweens are made, so the second must take its start of 10
        // from the sequence and not from the moment of its creation.
        Tween To(float target) => Tween.To(() => value, next => value = next, target, 1f).SetEase(Ease.Linear);
    }

    [Fact]
    public void CallbacksComeOnceALoopAndCompletionOnce()
    {
        using var run = new LoggedEngine();
        new Sequence()
            .AppendCallback(() => run.Note("begin"))
            .Append(Tween.Value(0, 1, 0.21f, _ => { }).OnComplete(() => run.Note("moved")))
            .AppendCallback(() => run.Note("end"))
            .SetLoops(2)
            .OnComplete(() => run.Note("done"));

        run.Run(1f);

        // Both loops take 0.42 seconds together. The inner tween completes once in each, the
        // sequence only after the last.
        Assert.Equal("begin moved end begin moved end done", run.TakeNotes());
    }

    [Fact]
    public void ATweenInAnEndlessSequenceReleasesItsWaiterOnceItIsDone()
    {
        using var run = new LoggedEngine();
        var growing = Tween.Value(0, 1, 0.5f, _ => { });
        new Sequence().Append(growing).AppendInterval(0.5f).SetLoops(-1);
        var waiter = growing.Completion;

        run.Run(0.45f);
        Assert.False(waiter.IsCompleted);
        // At 0.55 seconds the tween is done while its sequence goes on for ever, so the waiter
        // must not depend on the sequence.
        run.Run(0.1f);
        Assert.True(waiter.IsCompleted);
    }

    [Fact]
    public void ATweenEndsWithItsObjectAndReleasesItsWaiter()
    {
        using var run = new LoggedEngine();
        var thing = run.Engine.Scene.Root.AddChild("Thing");
        var moving = new Sequence().Append(thing.Transform.MoveTo(Vector3.One, 1f)).OnComplete(() => run.Note("arrived"));
        var waiter = moving.Completion;
        run.Run(0.5f);

        thing.Destroy();
        run.Run(1f);

        // The waiter is released although the move was cut short, but OnComplete is not called.
        // Half the time with the default ease brings X to 0.75, where it stays.
        Assert.Equal((true, "", 0.75f), (waiter.IsCompleted, run.TakeNotes(), MathF.Round(thing.Transform.LocalPosition.X, 2)));
    }

    [Fact]
    public void OverlappingShakesLeaveNoTilt()
    {
        using var run = new LoggedEngine();
        var target = run.Engine.Scene.Root.AddChild("Target", yaw: 30f).Transform;
        target.ShakeRotation(1f, new Vector3(20f, 0f, 0f));
        run.Run(0.1f);
        Assert.NotEqual(0f, target.LocalRotation.ToEuler().X, 1);

        // Begins while the first shake has the target tilted. Taking that tilt for the rest
        // position would leave it behind at the end.
        target.ShakeRotation(1f, new Vector3(20f, 0f, 0f));
        run.Run(2f);

        Assert.Equal(0f, Vector3.Distance(new Vector3(0f, 30f, 0f), target.LocalRotation.ToEuler()), 1);
    }

    [Fact]
    public void NoEaseJumps() => Assert.All(Enum.GetValues<Ease>(), ease => Assert.All(Enumerable.Range(0, 1000), step =>
        Assert.InRange(ease.Evaluate((step + 1) / 1000f) - ease.Evaluate(step / 1000f), -0.05f, 0.05f)));
}
