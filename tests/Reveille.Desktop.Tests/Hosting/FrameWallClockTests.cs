/*
 * Checks that a long gap between frames reaches the game as a pause and a resume, and that a short
 * one goes unreported. The test moves a manual system clock and begins one frame, while a
 * component in the scene records what it is told.
 */
using Reveille.Desktop.Hosting;

namespace Reveille.Desktop.Tests.Hosting;

public sealed class FrameWallClockTests
{
    [Theory]
    [InlineData(2, false)]
    [InlineData(7200, true)]
    public void AMachineThatSleptPausesTheGameAsOfTheMomentItStopped(int gapSeconds, bool isSleep)
    {
        var system = new ManualWallClock();
        var clock = new FrameWallClock(system);
        using var engine = new GameEngine(wallClock: clock);
        var witness = engine.Scene.Root.Add(new Witness());
        var stopped = system.Now;

        system.Now += TimeSpan.FromSeconds(gapSeconds);
        clock.BeginFrame(engine, isInBackground: false);

        // The pause must carry the time before the gap and the resume the time after it, in that
        // order.
        Assert.Equal(isSleep ? [(true, stopped), (false, system.Now)] : [], witness.Pauses);
    }

    private sealed class Witness : Component
    {
        public List<(bool, DateTimeOffset)> Pauses { get; } = [];

        /// <summary>
        /// Reads the game's clock during the call, since the time it shows at that moment is what
        /// is tested.
        /// </summary>
        protected override void OnApplicationPause(bool isPaused) => Pauses.Add((isPaused, Time.WallClock));
    }
}
