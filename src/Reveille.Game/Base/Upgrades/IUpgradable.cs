namespace Reveille.Game.Base.Upgrades;

/// <summary>A piece of furniture with levels, as the buildings, the windows and the activities see it.</summary>
public interface IUpgradable
{
    UpgradableObjectInitializer UpgradableObjectInitializer { get; }
    string UpgradableObjectTypeKey { get; }
    int CurrentLevel { get; }
    int LevelCount { get; }
    UpgradableObjectType UpgradableObjectType { get; }
    InteractableObjectType InteractableObjectType { get; }
    IBuildable Parent { get; }
    IReadOnlyList<IUpgradable> LinkedUpgradables { get; }

    /// <summary>A picture of the object as it looks now, or as it will once it is bought.</summary>
    Picture? Portrait { get; }

    void Upgrade();

    /// <summary>The points of the current level; none at level 0 or for a kind of person that does not use the object.</summary>
    InteractableObject? GetCurrentInteractableObject(FortAgentType fortAgentType);

    InteractableObject? GetPreviousInteractableObject(FortAgentType fortAgentType);
    bool IsMaxLevel();
    BuildingStats GetCurrentStats(bool withIncome);
    BuildingStats GetStatsOfLevel(int level, bool withIncome);
    void FocusCamera();
    void DefocusCamera();
    BuildingStats GetMaximumStats();

    /// <summary>The seconds that one use takes, the linked objects' share included.</summary>
    float GetDuration();
}
