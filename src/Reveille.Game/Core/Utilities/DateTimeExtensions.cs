namespace Reveille.Game.Core.Utilities;

/// <summary>Changes to calendar times.</summary>
public static class DateTimeExtensions
{
    /// <summary>The same date and kind at another time of day.</summary>
    public static DateTime ChangeTime(this DateTime dateTime, int hours, int minutes, int seconds, int milliseconds) =>
        new(dateTime.Year, dateTime.Month, dateTime.Day, hours, minutes, seconds, milliseconds, dateTime.Kind);
}
