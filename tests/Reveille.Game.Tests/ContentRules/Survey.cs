namespace Reveille.Game.Tests.ContentRules;

/// <summary>
/// A base as it is on arrival, with its tables, laid out for rules to look over. Rules note their breaches here.
/// </summary>
public sealed class Survey(
    int baseId,
    IReadOnlyList<MilitaryBaseSector> sectors,
    IReadOnlyList<SoldierType> branches,
    GameConfig tables)
{
    public int BaseId { get; } = baseId;

    public IReadOnlyList<MilitaryBaseSector> Sectors { get; } = sectors;

    public IReadOnlyList<SoldierType> Branches { get; } = branches;

    public GameConfig Tables { get; } = tables;

    public IReadOnlyList<Building> Nodes { get; } = [.. sectors.SelectMany(sector => sector.Descendants.Prepend(sector))];

    /// <summary>Rows that stand in for the table's own; null for one that is missing.</summary>
    public Dictionary<string, UpgradeConfigInitializator?> PlantedRows { get; } = [];

    public List<string> Breaches { get; } = [];

    public IEnumerable<UpgradableObject> Objects => Nodes.SelectMany(node => node.UpgradableObjects);

    public static string StemOf(Building node) => node.BuildingKey.Split('_')[0];

    public void Require(bool holds, string key, string rule)
    {
        if (!holds)
        {
            Breaches.Add($"base {BaseId}, {key}: {rule}");
        }
    }

    public void RequireOf(IEnumerable<Building> nodes, Func<Building, bool> holds, string rule) =>
        nodes.ToList().ForEach(node => Require(holds(node), node.BuildingKey, rule));

    public void RequireOf(IEnumerable<UpgradableObject> objects, Func<UpgradableObject, bool> holds, string rule) =>
        objects.ToList().ForEach(thing => Require(holds(thing), thing.UpgradableObjectTypeKey, rule));

    public IEnumerable<Building> OfType(params BuildingType[] types) => Nodes.Where(node => types.Contains(node.BuildingType));

    public Building? ParentOf(Building node) => Nodes.FirstOrDefault(parent => parent.AllChildren.Contains(node));

    /// <summary>The node and those above it.</summary>
    public IEnumerable<Building> Lineage(Building node) => ParentOf(node) is { } parent ? Lineage(parent).Prepend(node) : [node];

    public bool StandsOnArrival(Building node) => Lineage(node).All(above => above.IsBuiltOnStart);

    public UpgradeConfigInitializator? Row(string key) =>
        PlantedRows.TryGetValue(key, out var planted) ? planted : Tables.UpgradeConfig.GetItemByKey(key, BaseId);

    /// <summary>The rows of an object's levels, from the first; one that is missing is left out.</summary>
    public List<UpgradeConfigInitializator> Rows(UpgradableObject thing) =>
    [
        .. Enumerable.Range(1, thing.LevelCount - 1)
            .Select(level => Row($"{thing.UpgradableObjectTypeKey}_upgrade_{level}"))
            .OfType<UpgradeConfigInitializator>(),
    ];

    public int Economy(EconomyConfig.EconomyEnum key) => Tables.EconomyConfig.GetItemByKey(key, BaseId);
}
