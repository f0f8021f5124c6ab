namespace Reveille.Game.Base.Buildings;

/// <summary>A hand-written description of one node, with the adapter that reads the rows of its furniture.</summary>
public sealed class BuildingUpgradableObjectsConfig(BuildingInfoInitializer buildingInfo)
{
    public BuildingInfoInitializer BuildingInfo { get; } = buildingInfo;
    public BuildingUpgradableConfigAdapter? Adapter { get; private set; }

    public void SetAdapter(BuildingUpgradableConfigAdapter adapter) => Adapter = adapter;
}
