using Station = (
    Reveille.Game.Base.Interaction.InteractableObjectType Kind,
    System.Collections.Generic.List<Reveille.Game.Base.Interaction.InteractableObjectPoint> Points);

namespace Reveille.Game.Activities.Shared;

/// <summary>The steps shared by the activities that send soldiers round a set of stations.</summary>
public static class Circuits
{
    /// <summary>The stations that have points, in order. The last of them is where soldiers wait.</summary>
    public static Dictionary<InteractableObjectType, List<InteractableObjectPoint>> Stations(
        params IEnumerable<Station> stations) =>
        stations.Where(station => station.Points.Count > 0).ToDictionary(station => station.Kind, station => station.Points);

    /// <summary>Starts routing the soldiers; null when there is nowhere to send them.</summary>
    public static AgentsPointingService? Start(
        Dictionary<InteractableObjectType, List<InteractableObjectPoint>> stations, List<FortAgent> soldiers)
    {
        if (stations.Count == 0)
        {
            return null;
        }

        var service = new AgentsPointingService();
        service.Initialize(new AgentsPointingRequest(stations, soldiers));
        service.Start();
        return service;
    }

    /// <summary>Ends every circuit and forgets them; their soldiers stay booked for the caller to release.</summary>
    public static void EndAll(this Dictionary<IBuildable, AgentsPointingService> services)
    {
        foreach (var service in services.Values)
        {
            service.Dispose();
        }

        services.Clear();
    }

    /// <summary>Hands over the points of an object's new level, each in place of the one that the old level had.</summary>
    public static void ReplacePointsOf(this AgentsPointingService service, IUpgradable upgraded)
    {
        var previous = upgraded.PreviousPoints(FortAgentType.Soldier);
        foreach (var (index, point) in upgraded.Points(FortAgentType.Soldier).Index())
        {
            service.UpdatePointList(upgraded.InteractableObjectType, point, previous.ElementAtOrDefault(index));
        }
    }
}
