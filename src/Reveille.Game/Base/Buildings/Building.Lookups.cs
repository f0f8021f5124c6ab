namespace Reveille.Game.Base.Buildings;

// Searches of the subtree. The node itself is never part of a result.
public partial class Building
{
    /// <summary>Every node below this one, depth first, surrounding nodes included.</summary>
    /// <remarks>The tree never changes its shape, only what is built, so it is listed once.</remarks>
    public IReadOnlyList<Building> Descendants =>
        field ??= [.. AllChildren.SelectMany(child => child.Descendants.Prepend(child))];

    private int ChildCount => _buildings.Count + _surroundedBuildings.Count;

    /// <summary>The ordered children, then the same search below each of them. Surrounding nodes are left out.</summary>
    private Building[] ChildrenFirst => field ??= [.. _buildings, .. _buildings.SelectMany(child => child.ChildrenFirst)];

    public List<Building> GetBuildingsByType(BuildingType buildingType) =>
        [.. Descendants.Where(node => node._buildingType == buildingType)];

    public List<Building> GetBuiltBuildingsByType(BuildingType buildingType) =>
        [.. ChildrenFirst.Where(node => node._isBuilt && node._buildingType == buildingType)];

    public List<Building> GetBuildingsInBuildState() => [.. ChildrenFirst.Where(node => node._isInBuildingState)];

    public int GetCountOfCompartments()
    {
        var count = 0;
        for (var index = 0; index < ChildCount; index++)
        {
            var child = ChildAt(index);
            count += child is { _isBuilt: true, _buildingType: BuildingType.Compartment } ? 1 : 0;
            count += child.GetCountOfCompartments();
        }

        return count;
    }

    public Building? GetBuildingByKey(string key) =>
        _buildings.Select(child => child._buildingKey == key ? child : child.GetBuildingByKey(key))
            .OfType<Building>().FirstOrDefault();

    public Building? GetBuildingByID(string id) => ChildrenFirst.FirstOrDefault(node => node._buildingKey == id);

    public List<IBuildable> GetAllBuiltBuildings() => AddBuiltDescendants([]);

    /// <summary>This node followed by its built descendants, or nothing when it is unbuilt or static.</summary>
    public IEnumerable<IBuildable> BuiltSubtree() => _isBuilt && !_isStatic ? AddBuiltDescendants([this]) : [];

    /// <summary>How many nodes of <see cref="BuiltSubtree"/> are of a type, without listing them.</summary>
    public int CountInBuiltSubtree(BuildingType buildingType)
    {
        if (!_isBuilt || _isStatic)
        {
            return 0;
        }

        var count = _buildingType == buildingType ? 1 : 0;
        for (var index = 0; index < ChildCount; index++)
        {
            count += ChildAt(index).CountInBuiltSubtree(buildingType);
        }

        return count;
    }

    public IReadOnlyList<IUpgradable> GetUpgradables() => _upgradableObjects;

    public bool IsBuildingContainsKey(string key) => _upgradableObjects.Any(own => own.UpgradableObjectTypeKey == key);

    public List<IUpgradable> GetUpgradableByType(UpgradableObjectType type) => !_isBuilt
        ? []
        :
        [
            .. _upgradableObjects.Where(own => own.UpgradableObjectType == type),
            .. AllChildren.SelectMany(child => child.GetUpgradableByType(type)),
        ];

    public IReadOnlyList<InteractableObject> GetInteractablesInBuildingByType(InteractableObjectType type) =>
        _isBuilt || _isStatic ? OwnInteractables(type) : [];

    public IReadOnlyList<InteractableObject> GetBuildingPointsInBuilding() =>
        OwnInteractables(InteractableObjectType.BuildingPlace);

    /// <summary>
    /// The current points of the node's own furniture and of its direct children's, whether those are built or
    /// not.
    /// </summary>
    public List<InteractableObject> GetInteractablesInUpgradablesByType(
        InteractableObjectType type,
        FortAgentType fortAgentType) =>
        !_isBuilt
            ? []
            :
            [
                .. _buildings.Prepend(this)
                    .SelectMany(node => node._upgradableObjects)
                    .Where(upgradable => upgradable.InteractableObjectType == type)
                    .Select(upgradable => upgradable.GetCurrentInteractableObject(fortAgentType))
                    .OfType<InteractableObject>(),
            ];

    public InteractableObject? GetInteractableObjectByIDAndType(
        string buildingID,
        InteractableObjectType type,
        FortAgentType fortAgentType) =>
        GetBuildingByID(buildingID)?._upgradableObjects
            .FirstOrDefault(upgradable => upgradable.InteractableObjectType == type)?
            .GetCurrentInteractableObject(fortAgentType);

    /// <summary><see cref="AllChildren"/> by index, for the searches that run for every soldier who comes or goes.</summary>
    private Building ChildAt(int index) =>
        index < _buildings.Count ? _buildings[index] : _surroundedBuildings[index - _buildings.Count];

    private List<IBuildable> AddBuiltDescendants(List<IBuildable> found)
    {
        for (var index = 0; index < ChildCount; index++)
        {
            var child = ChildAt(index);
            if (child._isBuilt && !child._isStatic)
            {
                found.Add(child);
                child.AddBuiltDescendants(found);
            }
        }

        return found;
    }

    private IReadOnlyList<InteractableObject> OwnInteractables(InteractableObjectType type) =>
        _interactableObjects.FirstOrDefault(entry => entry.InteractableObjectType == type).InteractableObjects ?? [];
}
