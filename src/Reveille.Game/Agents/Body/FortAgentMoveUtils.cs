/*
 * Sends agents to interaction points, and collects such points and their objects from a base's
 * buildings. The sending methods report through their task whether the agent got there, so a
 * caller may await the result or let it run. The finding methods ask each building of a type in
 * turn and join the answers, and the variants for MultiplyInteractableObject cast what the general
 * ones find. No state is kept here, so a result shows the base as it was at the call.
 */
namespace Reveille.Game.Agents.Body;

/// <summary>The usual ways of sending a person to a point, and of finding the points of a kind of building.</summary>
public static class FortAgentMoveUtils
{
    /// <summary>Walks or teleports him to the point and places him on it. False when another order came first.</summary>
    public static async Task<bool> SendAgentToInteractingPoint(FortAgent agent, InteractableObjectPoint point, bool isTeleport)
    {
        // Order matters here: agent.Token is read for the walk only after the earlier order has
        // been cancelled.
        agent.DeactivatePathFollower();
        agent.TriggerCancelToken();
        // A teleport skips the walk, leaving only IsReleased to decide. That is read after the
        // await, because he may be released while walking and must not be placed then.
        if (!(isTeleport || await agent.SetDestinationPoint(point, agent.Token)) || agent.IsReleased)
        {
            return false;
        }

        agent.PlaceAt(point);
        return true;
    }

    /// <summary>Sends him to his place in a line. Those for whom the line has no point wait around its last one.</summary>
    public static Task<bool> SendAgentToPlaceInLine(
        FortAgent agent, IReadOnlyList<InteractableObjectPoint> points, int index, bool isTeleport)
    {
        // With 4 points, index 3 gets the last point, while index 6 goes on to the overflow below
        // as number 2, counted from 0.
        if (index < points.Count)
        {
            return SendAgentToInteractingPoint(agent, points[index], isTeleport);
        }

        // Without this check, points[^1] would throw on an empty line.
        if (points.Count == 0)
        {
            return Task.FromResult(false);
        }

        var spot = agent.NavigationAgent.SpotNear(points[^1].WalkPoint.Position, index - points.Count);
        if (!isTeleport)
        {
            return agent.WalkTo(spot);
        }

        agent.TriggerCancelToken();
        agent.WarpAgent(spot);
        agent.StartAnimation(FortAgentAnimations.Idle);
        return Task.FromResult(true);
    }

    /// <summary>
    /// Turns him towards the object only if he arrived, and returns the arrival whether or not he
    /// was turned. Unlike SendAgentToInteractingPoint, it does not call PlaceAt.
    /// </summary>
    public static async Task<bool> MoveAgentToMultiplyInteractable(
        FortAgent agent, InteractableObjectPoint point, InteractableObject? interactableObject, bool withLookAt)
    {
        var hasArrived = await agent.SetDestinationPoint(point);
        if (hasArrived && withLookAt && interactableObject is not null)
        {
            agent.RotateCharacterToTransform(interactableObject.Transform);
        }

        return hasArrived;
    }

    public static IReadOnlyList<InteractableObject> GetInteractablesInBuilding(
        MilitaryBase militaryBase, BuildingType buildingType, InteractableObjectType type) =>
        [.. militaryBase.GetBuildingsByType(buildingType).SelectMany(room => room.GetInteractablesInBuildingByType(type))];

    /// <summary>
    /// Cast throws on an object of another class, so ask only for types whose objects are all
    /// MultiplyInteractableObject.
    /// </summary>
    public static IReadOnlyList<MultiplyInteractableObject> GetMultiplyInteractablesInBuilding(
        MilitaryBase militaryBase, BuildingType buildingType, InteractableObjectType type) =>
        [.. GetInteractablesInBuilding(militaryBase, buildingType, type).Cast<MultiplyInteractableObject>()];

    public static IReadOnlyList<InteractableObject> GetIntaractablesInUpgradables(
        MilitaryBase militaryBase, BuildingType rooms, InteractableObjectType type, FortAgentType user) =>
        [.. militaryBase.GetBuildingsByType(rooms).SelectMany(room => room.GetInteractablesInUpgradablesByType(type, user))];

    public static IReadOnlyList<MultiplyInteractableObject> GetMultiplyInteractablesInUpgradables(
        MilitaryBase militaryBase, BuildingType buildingType, InteractableObjectType type, FortAgentType user) =>
        [.. GetIntaractablesInUpgradables(militaryBase, buildingType, type, user).Cast<MultiplyInteractableObject>()];

    /// <summary>
    /// The search is lazy: buildings after the first match are not asked. Null means that none has
    /// the object.
    /// </summary>
    public static InteractableObject? GetInteractableById(
        MilitaryBase militaryBase, BuildingType buildingType, string id, InteractableObjectType type, FortAgentType user) =>
        militaryBase.GetBuildingsByType(buildingType)
            .Select(building => building.GetInteractableObjectByIDAndType(id, type, user))
            .FirstOrDefault(found => found is not null);

    public static MultiplyInteractableObject? GetMultiplyInteractableById(
        MilitaryBase militaryBase, BuildingType buildingType, string id, InteractableObjectType type, FortAgentType user) =>
        (MultiplyInteractableObject?)GetInteractableById(militaryBase, buildingType, id, type, user);
}
