/*
 * Looks up rows by key and reshapes them for Building.Init, which asks for the node's own record
 * first and for each furniture object's levels later. The two lookups treat a missing row
 * differently: a node falls back to a bare record, while a furniture level throws. Construct must
 * have supplied the config before either is used.
 */
namespace Reveille.Game.Base.Buildings;

/// <summary>Turns the live base's rows of the upgrade table into the records that nodes and furniture keep.</summary>
public sealed class BuildingUpgradableConfigAdapter
{
    public const string UpgradableLevelPattern = "_upgrade_";

    private const int CurrentBase = -1;

    private GameConfig _gameConfig = null!;

    public void Construct(GameConfig gameConfig) => _gameConfig = gameConfig;

    public BuildingInfoInitializer AdaptBuildingInfoInitializer(string buildingKey)
    {
        if (_gameConfig.UpgradeConfig.GetItemByKey(buildingKey, CurrentBase) is not { } row)
        {
            return new BuildingInfoInitializer(buildingKey);
        }

        // A row with several prices yields the last one listed; a row with none yields the default
        // currency and a cost of 0.
        var (currency, cost) = row.CurrencyValue.LastOrDefault();
        return new BuildingInfoInitializer(buildingKey)
        {
            SpriteIconName = row.SpriteName,
            SpriteForBuild = row.BuildPhoto,
            CurrencyType = currency,
            Cost = cost,
            Needs = row.NeedsValue,
            AdditiveTypes = [.. row.AdditiveValue.Keys],
        };
    }

    public UpgradableObjectInitializer AdaptUpgradableObject(string upgradableKey, int levelCount)
    {
        // The starting level has no row, so a count of 4 reads levels 1 to 3, and a count of 1 or
        // less reads none. Clamping matters because Range throws on a negative count. The list is
        // built at once, so a missing row fails here.
        var rows = Enumerable.Range(1, Math.Max(0, levelCount - 1)).Select(level => LevelRow(upgradableKey, level)).ToList();
        // Name and picture details come from the highest level; without rows they stay null and
        // default.
        var last = rows.LastOrDefault();
        return new UpgradableObjectInitializer(
            [.. rows.Select(AdaptLevel)], upgradableKey, last?.Description, last?.SpriteName ?? default);
    }

    /// <summary>
    /// Takes the dollar price only; a row without one costs 0.
    /// </summary>
    private static UpgradableObjectLevelInitializer AdaptLevel(UpgradeConfigInitializator row) => new(
        UpgradeKey: null,
        Water: row.NeedsValue.GetValueOrDefault(NeedsType.Water),
        Energy: row.NeedsValue.GetValueOrDefault(NeedsType.Electricity),
        CurrencyType.Dollar,
        Cost: row.CurrencyValue.GetValueOrDefault(CurrencyType.Dollar),
        row.AdditiveValue);

    private UpgradeConfigInitializator LevelRow(string upgradableKey, int level)
    {
        var key = $"{upgradableKey}{UpgradableLevelPattern}{level}";
        return _gameConfig.UpgradeConfig.GetItemByKey(key, CurrentBase)
            ?? throw new InvalidOperationException($"The upgrade table has no row \"{key}\"; see Sheets/Furniture.csv.");
    }
}
