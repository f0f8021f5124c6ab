namespace Reveille.Game.Core.Models;

/// <summary>The saved record of one building, with the buildings and objects inside it.</summary>
public sealed class BuildingSaveInfo
{
    public string? Key { get; set; }

    public bool IsBuilt { get; set; }

    public bool IsInBuildingState { get; set; }

    public List<BuildingSaveInfo>? Buildings { get; set; }

    public List<UpgradableSaveInfo>? Upgradables { get; set; }
}
