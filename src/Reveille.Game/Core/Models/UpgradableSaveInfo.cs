namespace Reveille.Game.Core.Models;

/// <summary>The saved level of one object.</summary>
public sealed class UpgradableSaveInfo
{
    public string? Key { get; set; }

    public int Level { get; set; }
}
