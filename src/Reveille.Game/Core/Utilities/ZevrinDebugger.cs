using System.Globalization;

namespace Reveille.Game.Core.Utilities;

/// <summary>The diagnostic log: one line of the values given, each followed by a blank.</summary>
public static class ZevrinDebugger
{
    public static void Log(params object?[] values) => Engine.Log.Info(Line(values));

    public static void LogWarning(params object?[] values) => Engine.Log.Warning(Line(values));

    public static void LogError(params object?[] values) => Engine.Log.Error(Line(values));

    private static string Line(object?[]? values) =>
        string.Concat((values ?? [null]).Select(value => Convert.ToString(value, CultureInfo.InvariantCulture) + " "));
}
