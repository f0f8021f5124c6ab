namespace Reveille.Game.Windows.Upgrade;

/// <summary>The room to show, and the object in it to choose first.</summary>
public sealed class UpgradeBuildingWindowArguments(IBuildable building, IUpgradable upgradableTarget) : UIArguments
{
    public IBuildable Building { get; } = building;

    public IUpgradable UpgradableTarget { get; } = upgradableTarget;
}
