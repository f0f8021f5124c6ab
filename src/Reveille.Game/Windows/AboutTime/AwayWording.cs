using System.Globalization;

namespace Reveille.Game.Windows.AboutTime;

/// <summary>
/// Assembles the away screen's sentences. Word order, spacing, units and the full stop are each language's own.
/// </summary>
public sealed class AwayWording(LocalizationManager localization)
{
    /// <summary>How long the player was away, and for how much of that the base was paid.</summary>
    public string Absence(TimeSpan away, int limitHours) => Format(
        "[about_time_screen_sentence]",
        localization.TryTranslate("[about_time_screen_away_for]"),
        Duration(away),
        localization.TryTranslate("[about_time_screen_recieved_only]"),
        localization.TryTranslate("[about_time_screen_earnings for]"),
        away.TotalHours <= limitHours ? Duration(away) : Format("[about_time_screen_hours]", limitHours));

    public string Limit(int hours) =>
        Format("[about_time_screen_limit_sentence]", localization.TryTranslate("[about_time_screen_limited]"), hours);

    private string Duration(TimeSpan span)
    {
        (string Key, int Count)[] parts =
        [
            ("[about_time_screen_days]", span.Days),
            ("[about_time_screen_hours]", span.Hours),
            ("[about_time_screen_minutes]", span.Minutes),
            ("[about_time_screen_seconds]", span.Seconds),
        ];
        var shown = parts.Where(part => part.Count > 0).DefaultIfEmpty(parts[^1]);
        return string.Join(' ', shown.Select(part => Format(part.Key, part.Count)));
    }

    private string Format(string key, params ReadOnlySpan<object?> pieces) =>
        string.Format(CultureInfo.InvariantCulture, localization.TryTranslate(key), pieces);
}
