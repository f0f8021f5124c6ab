namespace Reveille.Game.Core.Analytics;

/// <summary>Reports named events to the host's analytics, if it has any, and to the diagnostic log.</summary>
public static class AnalyticsManager
{
    private static IAnalytics? Service => GameEngine.Current.Services.Find<IAnalytics>();

    public static void LogEvent(string name)
    {
        Service?.LogEvent(name);
        ZevrinDebugger.Log(typeof(AnalyticsManager).FullName, name);
    }

    public static void LogEvent(EventName name) => LogEvent(name.ToString());

    public static void LogEvent(EventName name, ParameterName parameter, int value) =>
        Service?.LogEvent(name.ToString(), (parameter.ToString(), value));

    public static void LogEvent(EventName name, ParameterName parameter, string value) =>
        Service?.LogEvent(name.ToString(), (parameter.ToString(), value));
}
