/*
 * Gives the activities derived from this class their means of finding objects in the current base
 * and of moving people to them. The lookups for several objects go through Find, which pairs each
 * object with the SoldierType of its building, so that callers can match people to their own
 * branch. The lookups by ID and the moves pass through to FortAgentMoveUtils, and
 * GetAllSoldiersByBarrack turns saved sleeping places into soldiers.
 */
namespace Reveille.Game.Routine.Schedule;

// Finding points and sending people to them. Each object comes with the branch that its building serves.
public abstract partial class GameStateBase
{
    /// <summary>Walks or teleports him to the point and starts it off. False when another order came first.</summary>
    protected static async Task<bool> SendAgentToInteractingPoint(
        FortAgent? agent, InteractableObjectPoint point, bool isTeleport)
    {
        // A null agent gives false without any move, so callers may pass an empty post straight
        // in. The particle plays only after a successful placing.
        var isPlaced = agent is not null && await FortAgentMoveUtils.SendAgentToInteractingPoint(agent, point, isTeleport);
        if (isPlaced)
        {
            point.PlayParticle();
        }

        return isPlaced;
    }

    protected static Task<bool> MoveAgentToMultiplyInteractable(
        FortAgent agent, InteractableObjectPoint point, InteractableObject? interactableObject, bool withLookAt) =>
        FortAgentMoveUtils.MoveAgentToMultiplyInteractable(agent, point, interactableObject, withLookAt);

    protected IReadOnlyList<(SoldierType SoldierType, InteractableObject Interactable)> GetInteractablesInBuilding(
        BuildingType buildingType, InteractableObjectType type) =>
        Find<InteractableObject>(buildingType, building => building.GetInteractablesInBuildingByType(type));

    /// <summary>
    /// The same query as GetInteractablesInBuilding, but the type asked for must be one whose
    /// objects are all MultiplyInteractableObject, since Find casts each of them.
    /// </summary>
    protected IReadOnlyList<(SoldierType SoldierType, MultiplyInteractableObject Interactable)>
        GetMultiplyInteractablesInBuilding(
        BuildingType buildingType, InteractableObjectType type) =>
        Find<MultiplyInteractableObject>(buildingType, building => building.GetInteractablesInBuildingByType(type));

    protected IReadOnlyList<(SoldierType SoldierType, InteractableObject Interactable)> GetInteractablesInUpgradables(
        BuildingType buildingType, InteractableObjectType type, FortAgentType user) =>
        Find<InteractableObject>(buildingType, building => building.GetInteractablesInUpgradablesByType(type, user));

    protected IReadOnlyList<(SoldierType SoldierType, MultiplyInteractableObject Interactable)>
        GetMultiplyInteractablesInUpgradables(
        BuildingType buildingType, InteractableObjectType type, FortAgentType user) =>
        Find<MultiplyInteractableObject>(buildingType, building => building.GetInteractablesInUpgradablesByType(type, user));

    /// <summary>
    /// The result may be null, so callers must check it before they send anybody there.
    /// </summary>
    protected InteractableObject? GetInteractableById(
        BuildingType buildingType, string id, InteractableObjectType type, FortAgentType user) =>
        FortAgentMoveUtils.GetInteractableById(_militaryBase, buildingType, id, type, user);

    protected MultiplyInteractableObject? GetMultiplyInteractableById(
        BuildingType buildingType, string id, InteractableObjectType type, FortAgentType user) =>
        FortAgentMoveUtils.GetMultiplyInteractableById(_militaryBase, buildingType, id, type, user);

    /// <summary>Those who sleep there, by compartment and bunk. Recruits who are still enlisting are left out.</summary>
    protected IReadOnlyList<FortAgent> GetAllSoldiersByBarrack(IBuildable barracks)
    {
        // Places are stored per base and compartment, so both keys are needed to read the IDs.
        var places = _saveManager.PrefsData.SoldierPlaceInfoModel;
        var sleepers = barracks.GetAllBuiltBuildings()
            .Where(building => building.BuildingType == BuildingType.Compartment)
            .SelectMany(compartment => places.GetSoldiersIDByCompartmentKey(_militaryBase.ID, compartment.BuildingKey));
        // An inner join that keeps the order of the sleeping places and drops IDs that
        // GetAllSoldiers does not return. With places b, x, a and a roster of a, b, the result is
        // b, a.
        return [.. sleepers.Join(_agentsManager.GetAllSoldiers(), id => id, soldier => soldier.ID, (_, soldier) => soldier)];
    }

    /// <summary>
    /// The list is filled at once, so a building that is added later is missing from a result
    /// already handed out. No matching building gives an empty list. The cast to T throws on an
    /// object of another class instead of skipping it, so a wrong pairing of type and method fails
    /// here.
    /// </summary>
    private List<(SoldierType, T)> Find<T>(BuildingType buildingType, Func<Building, IEnumerable<InteractableObject>> objectsOf)
        where T : InteractableObject =>
    [
        .. _militaryBase.GetBuildingsByType(buildingType)
            .SelectMany(objectsOf, (building, found) => (building.SoldierType, (T)found)),
    ];
}
