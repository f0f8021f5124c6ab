namespace Reveille.Engine;

/// <summary>The running engine's time.</summary>
public static class Time
{
    public const float FixedDeltaTime = 0.02f;

    /// <summary>The length of this frame in game seconds.</summary>
    public static float DeltaTime => GameEngine.Current.Clock.DeltaTime;

    public static float UnscaledDeltaTime => GameEngine.Current.Clock.UnscaledDeltaTime;

    /// <summary>Game seconds since the engine started.</summary>
    public static double Elapsed => GameEngine.Current.Clock.Elapsed;

    public static double UnscaledElapsed => GameEngine.Current.Clock.UnscaledElapsed;

    public static long FrameCount => GameEngine.Current.Clock.FrameCount;

    public static float TimeScale
    {
        get => GameEngine.Current.Clock.TimeScale;
        set => GameEngine.Current.Clock.TimeScale = value;
    }

    public static DateTimeOffset WallClock => GameEngine.Current.WallClock.GetUtcNow();
}
