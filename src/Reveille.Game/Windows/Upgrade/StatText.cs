using System.Globalization;

namespace Reveille.Game.Windows.Upgrade;

/// <summary>Writes stats the same way in every culture.</summary>
internal static class StatText
{
    /// <summary>As few decimals as it takes; sums of fractions would otherwise show their rounding errors.</summary>
    public static string Plain(float value) => value.ToString("0.##", CultureInfo.InvariantCulture);

    public static string TwoDecimals(float value) => value.ToString("0.00", CultureInfo.InvariantCulture);
}
