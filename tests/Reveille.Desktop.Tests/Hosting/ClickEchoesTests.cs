/*
 * Checks when ClickEchoes takes a press for an echo of an earlier one, judged by its spot, its
 * time and the number of the input reading it came in. The answer depends on the presses asked
 * about before, so each test makes its own ClickEchoes and feeds it in order of time.
 */
using Reveille.Desktop.Hosting;

namespace Reveille.Desktop.Tests.Hosting;

public sealed class ClickEchoesTests
{
    private const ulong Millisecond = 1_000_000;

    private static readonly Vector2 Spot = new(640, 360);

    [Theory]
    [InlineData("in the same reading", 0, 0, 0, true)]
    [InlineData("in the same reading, stopped for long in between", 0, 120, 0, true)]
    [InlineData("in the next reading, soon after", 0, 17, 1, true)]
    [InlineData("elsewhere, in the same reading", 5, 0, 0, false)]
    [InlineData("in the next reading, after a slow frame", 0, 300, 1, false)]
    [InlineData("two readings later", 0, 600, 2, false)]
    public void APressIsAnEchoOnlyOnTheSameSpotAndSoonOrInTheSameReading(
        string when, float right, int milliseconds, int readings, bool isEcho)
    {
        var echoes = new ClickEchoes();
        // The first press has nothing to echo, and it sets the spot, time and reading that the
        // second is compared with.
        Assert.False(echoes.IsEcho(Spot, 1000 * Millisecond, 1));

        Assert.True(
            echoes.IsEcho(Spot + new Vector2(right, 0), (1000 + (ulong)milliseconds) * Millisecond, 1 + readings) == isEcho,
            $"A second press {when} was taken for {(isEcho ? "a click" : "an echo")}.");
    }

    /// <summary>
    /// Three clicks on a slow machine, each with its echo: read by one frame after another, or the last two by one frame.
    /// </summary>
    [Theory]
    [InlineData(1, 2, 3)]
    [InlineData(1, 2, 2)]
    public void ClicksOfSlowFramesEachCountOnce(int first, int second, int third)
    {
        var echoes = new ClickEchoes();
        // The clicks come at 300, 600 and 900 milliseconds. In the second row the last one shares
        // reading 2 with the click before it, and must still count.
        var clicks = new[] { first, second, third }.Select((reading, click) => (Reading: reading, Time: (ulong)(click + 1) * 300));

        // Each click is followed by its echo 12 milliseconds later in the same reading, so of six
        // presses three must be taken.
        var taken = clicks.Sum(click => new[] { click.Time, click.Time + 12 }.Count(
            milliseconds => !echoes.IsEcho(Spot, milliseconds * Millisecond, click.Reading)));

        Assert.Equal(3, taken);
    }
}
