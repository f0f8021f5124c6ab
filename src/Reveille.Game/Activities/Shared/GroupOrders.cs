using static Reveille.Game.Agents.Body.FortAgentMoveUtils;

namespace Reveille.Game.Activities.Shared;

/// <summary>Orders given to a group of people at once. Each task ends when all have arrived or been called away.</summary>
public static class GroupOrders
{
    /// <summary>One person to each point, in order. Those beyond the last point stay where they are.</summary>
    public static Task SendTo(
        this IEnumerable<FortAgent> people, IEnumerable<InteractableObjectPoint> points, bool isTeleport) =>
        Task.WhenAll(people.Zip(points, (person, point) => SendAgentToInteractingPoint(person, point, isTeleport)));

    /// <summary>Everyone to his place in a line. Those beyond the last place wait by it.</summary>
    public static Task LineUp(
        this IEnumerable<FortAgent> people, IReadOnlyList<InteractableObjectPoint> places, bool isTeleport)
    {
        // A line moves up at every turn, so the walks are gathered without a query. It is copied first: each order
        // cancels the one before, and whatever waited on that runs at once and may change the line.
        FortAgent[] line = [.. people];
        var walks = new Task[line.Length];
        for (var index = 0; index < line.Length; index++)
        {
            walks[index] = SendAgentToPlaceInLine(line[index], places, index, isTeleport);
        }

        return Task.WhenAll(walks);
    }

    /// <summary>Moves people from one kind of building to another, topped up to the quantity with free ones.</summary>
    public static List<FortAgent> Take(
        this AgentsManager roster, FortAgentType kind, int quantity, BuildingType from, BuildingType to) =>
        roster.TakeFortAgentFromBuilding(from, new AgentRequest(kind, quantity, to, IsRandom: false));

    /// <summary>Moves everyone of a kind from one kind of building to another, and nobody else.</summary>
    public static List<FortAgent> TakeAll(this AgentsManager roster, FortAgentType kind, BuildingType from, BuildingType to) =>
        roster.Take(kind, -1, from, to);

    /// <summary>Books one drill instructor, from the first of the sources that can spare one.</summary>
    public static FortAgent? TakeInstructor(this AgentsManager roster, BuildingType to, params BuildingType[] sources) =>
        sources.SelectMany(source => roster.Take(FortAgentType.DrillInstructor, 1, source, to)).FirstOrDefault();

    /// <summary>Books soldiers whatever they were doing, and clears the need bars of what that was.</summary>
    public static void CallUp(this AgentsManager roster, List<FortAgent> soldiers, BuildingType to)
    {
        soldiers.ForEach(soldier => soldier.StopNeedsHud());
        roster.AssignAgentsToBuilding(to, soldiers);
    }
}
