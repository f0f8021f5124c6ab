namespace Reveille.Desktop.Hosting;

/// <summary>
/// An X11 window manager that grabs clicks to move the focus replays them, and a very short one, such as a touchpad's tap,
/// then arrives twice. Taken at its word it would buy two upgrades.
/// </summary>
internal sealed class ClickEchoes
{
    /// <summary>Quicker than any finger can press twice.</summary>
    private const ulong EchoNanoseconds = 50_000_000;

    private (Vector2 Pixel, ulong Time, long Reading, bool IsEchoed) _lastPress;

    /// <summary>Whether a press is the echo of the last one that was not; if it is not, it becomes that one.</summary>
    /// <param name="time">When the press was stamped, in nanoseconds.</param>
    /// <param name="reading">Which reading of the window's events took it; each frame reads them once.</param>
    public bool IsEcho(Vector2 pixel, ulong time, long reading)
    {
        // Events are stamped as they are read, and a busy machine may stop a reading between a click and its echo for long
        // enough to stamp them far apart; but every echo seen came with its click, once, in the reading that took both. A
        // press that the next reading takes, or that follows the echo, is taken for the player's next click, made during a
        // slow frame: should an echo ever come a reading late, it would count as one.
        var isSoon = time - _lastPress.Time <= EchoNanoseconds || reading == _lastPress.Reading;
        if (pixel == _lastPress.Pixel && isSoon && !_lastPress.IsEchoed)
        {
            _lastPress.IsEchoed = true;
            return true;
        }

        _lastPress = (pixel, time, reading, false);
        return false;
    }
}
