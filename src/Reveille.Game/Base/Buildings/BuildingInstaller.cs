namespace Reveille.Game.Base.Buildings;

/// <summary>Binds the list of bases and the reader of their upgrade rows.</summary>
public sealed class BuildingInstaller(MilitaryBaseConfig militaryBaseConfig) : IInstaller
{
    private readonly MilitaryBaseConfig _militaryBaseConfig = militaryBaseConfig;

    public void InstallBindings(Container container)
    {
        container.BindInstance(_militaryBaseConfig);
        container.Bind<BuildingUpgradableConfigAdapter>();
    }
}
