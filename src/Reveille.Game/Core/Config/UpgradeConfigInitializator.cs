namespace Reveille.Game.Core.Config;

/// <summary>What one building, or one level of an object, costs, needs and adds.</summary>
public sealed record UpgradeConfigInitializator : IPhrase
{
    /// <summary>A building's key, or an object's key followed by "_upgrade_" and the level.</summary>
    public string Key { get; init; } = "";

    public Dictionary<NeedsType, int> NeedsValue { get; init; } = [];

    public Dictionary<CurrencyType, int> CurrencyValue { get; init; } = [];

    public Dictionary<AdditiveType, float> AdditiveValue { get; init; } = [];

    public SpriteName SpriteName { get; init; }

    public SpriteName BuildPhoto { get; init; }

    public string? Description { get; init; }
}
