namespace Reveille.Desktop.Hosting;

/// <summary>
/// The wall clock as it stood when the frame began. No system warns reliably that it is about to sleep; holding the clock
/// lets the game be paused afterwards as of the moment it stopped, and so count the time away.
/// </summary>
internal sealed class FrameWallClock(TimeProvider system) : TimeProvider
{
    private static readonly TimeSpan LongestFrame = TimeSpan.FromSeconds(20);

    private DateTimeOffset _now = system.GetUtcNow();

    public override DateTimeOffset GetUtcNow() => _now;

    public void BeginFrame(GameEngine engine, bool isInBackground)
    {
        var now = system.GetUtcNow();
        if (now - _now > LongestFrame)
        {
            engine.SetPaused(true);
        }

        _now = now;
        engine.SetPaused(isInBackground);
    }
}
