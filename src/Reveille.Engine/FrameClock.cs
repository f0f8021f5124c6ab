namespace Reveille.Engine;

/// <summary>Turns the real length of each frame into game time and fixed steps.</summary>
public sealed class FrameClock
{
    /// <summary>A longer frame is a hitch; playing it out in full would make everybody jump.</summary>
    private const float LongestFrame = 1f / 3f;

    private double _unstepped;

    public float TimeScale { get; set; } = 1f;

    public float DeltaTime { get; private set; }

    public float UnscaledDeltaTime { get; private set; }

    public double Elapsed { get; private set; }

    public double UnscaledElapsed { get; private set; }

    public long FrameCount { get; private set; }

    /// <summary>Game seconds that the fixed steps have yet to cover.</summary>
    public float SinceFixedStep => (float)_unstepped;

    internal void Advance(float realSeconds)
    {
        UnscaledDeltaTime = Math.Clamp(realSeconds, 0f, LongestFrame);
        DeltaTime = UnscaledDeltaTime * TimeScale;
        UnscaledElapsed += UnscaledDeltaTime;
        Elapsed += DeltaTime;
        _unstepped += DeltaTime;
        FrameCount++;
    }

    internal bool TryTakeFixedStep()
    {
        if (_unstepped < Time.FixedDeltaTime)
        {
            return false;
        }

        _unstepped -= Time.FixedDeltaTime;
        return true;
    }
}
