namespace Reveille.Game.Base.Upgrades;

/// <summary>The price, the needs and the effects of one upgrade.</summary>
public readonly record struct UpgradableObjectLevelInitializer(
    string? UpgradeKey,
    int Water,
    int Energy,
    CurrencyType CurrencyType,
    int Cost,
    IReadOnlyDictionary<AdditiveType, float> AdditiveValue);
