using System.Text.Json.Serialization;

namespace Reveille.Game.Core.Clock;

/// <summary>An hour and minute of the game day. As the end of a time window, hour 0 means the coming midnight.</summary>
public readonly record struct ClockTime([property: JsonPropertyName("x")] int Hour, [property: JsonPropertyName("y")] int Minute)
{
    public const int MinutesPerDay = 24 * 60;

    public static ClockTime Midnight => default;

    [JsonIgnore]
    public int MinutesOfDay => (Hour * 60) + Minute;

    /// <summary>The minutes of day when this time ends a window.</summary>
    [JsonIgnore]
    public int MinutesAsEnd => Hour == 0 ? MinutesPerDay + Minute : MinutesOfDay;

    public override string ToString() => $"{Hour:00}:{Minute:00}";
}
