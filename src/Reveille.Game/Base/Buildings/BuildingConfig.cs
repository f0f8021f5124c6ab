namespace Reveille.Game.Base.Buildings;

/// <summary>Hand-written descriptions of nodes, by key. The shipped bases take theirs from the upgrade table instead.</summary>
public sealed class BuildingConfig(IReadOnlyDictionary<string, BuildingConfigInitializer> buildings)
{
    /// <summary>An unknown key gives an empty record.</summary>
    public BuildingConfigInitializer GetBuildingInfoByKey(string key) => buildings.GetValueOrDefault(key);
}
