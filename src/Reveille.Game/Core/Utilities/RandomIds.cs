namespace Reveille.Game.Core.Utilities;

/// <summary>Ids for people.</summary>
public static class RandomIds
{
    /// <summary>Ten digits of the wall clock, which change every ten seconds, followed by a random number.</summary>
    public static string GetRandomId() => $"{Time.WallClock.Ticks / (10 * TimeSpan.TicksPerSecond)}{Rng.Range(0, 99_999_999)}";
}
