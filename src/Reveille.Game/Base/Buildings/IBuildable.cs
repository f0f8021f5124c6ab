/*
 * Gives callers the state of a node, its construction commands and its searches without tying them
 * to the class, although children are still handed out as Building. Nodes also hold their parent
 * through it, which is how a finished child makes its parent refresh the ordered reveal. The
 * searches differ in reach, so check how deep each goes before swapping one for another.
 */
namespace Reveille.Game.Base.Buildings;

/// <summary>A node of a base's tree, as the windows, the activities and the tutorial see it.</summary>
public interface IBuildable
{
    string BuildingKey { get; }
    BuildingType BuildingType { get; }
    IReadOnlyList<Building> Buildings { get; }
    IReadOnlyList<Building> SurroundedBuildings { get; }
    IBuildable? BuildingParent { get; }
    SoldierType SoldierType { get; }
    bool IsInBuildingState { get; }
    bool IsBuilt { get; }
    bool IsStatic { get; }

    /// <summary>The construction countdown, once there has been one.</summary>
    Timer? Timer { get; }

    BuildingInfoInitializer BuildingInfo { get; }

    void StartBuild();
    void CheckBuildComplete();
    void FinishBuild(bool withSignal);
    void CheckBuiltBuildings();
    void FocusCameraOnBuilding(int size);
    void DefocusCameraOnBuilding();
    /// <summary>
    /// The node's own furniture only, whether or not the node is built.
    /// </summary>
    IReadOnlyList<IUpgradable> GetUpgradables();
    IReadOnlyList<InteractableObject> GetInteractablesInBuildingByType(InteractableObjectType type);
    List<InteractableObject> GetInteractablesInUpgradablesByType(InteractableObjectType type, FortAgentType fortAgentType);
    List<Building> GetBuildingsByType(BuildingType buildingType);
    /// <summary>
    /// Counts built compartments at any depth, even below nodes that are themselves unbuilt.
    /// </summary>
    int GetCountOfCompartments();
    /// <summary>
    /// Compares the key with those of the node's own furniture, not with building keys.
    /// </summary>
    bool IsBuildingContainsKey(string key);
    BuildingStats CalculateAllStats();
    BuildingStats CalculateMaximumStats();
    IReadOnlyList<InteractableObject> GetBuildingPointsInBuilding();
    /// <summary>
    /// Leaves out the node itself and does not look below a child that is unbuilt or static.
    /// </summary>
    List<IBuildable> GetAllBuiltBuildings();
    void GoToUpgradeWindow(IUpgradable? upgradable);

    bool BuildBuildingInOrder { get; }
    bool IsHaveAddStats { get; }
    string AddStatsNameKey { get; }
    bool IsGenerationBuilding { get; }
    ItemContainer? ItemContainer { get; }
}
