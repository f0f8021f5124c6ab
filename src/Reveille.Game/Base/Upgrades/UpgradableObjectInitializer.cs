namespace Reveille.Game.Base.Upgrades;

/// <summary>What the upgrade table says about an object. Record i of the levels is the step from level i to the next.</summary>
public sealed record UpgradableObjectInitializer(
    IReadOnlyList<UpgradableObjectLevelInitializer> LevelsInfo,
    string NameKey,
    string? Description,
    SpriteName SpriteName);
