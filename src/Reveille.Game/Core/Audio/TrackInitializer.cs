namespace Reveille.Game.Core.Audio;

/// <summary>The world sound that an object makes, if any.</summary>
public readonly record struct TrackInitializer(bool IsPlaySound, TrackName TrackName, bool IsLoop)
{
    public static TrackInitializer Once(TrackName track) => new(true, track, false);

    public static TrackInitializer Looping(TrackName track) => new(true, track, true);
}
