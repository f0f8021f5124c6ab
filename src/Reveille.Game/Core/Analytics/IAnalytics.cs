namespace Reveille.Game.Core.Analytics;

/// <summary>Where analytics events go. A host that collects them adds one to the engine's services.</summary>
public interface IAnalytics
{
    void LogEvent(string name, (string Name, object Value)? parameter = null);
}
