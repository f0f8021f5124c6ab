namespace Reveille.Game.Base.Buildings;

/// <summary>What the upgrade table says about a node: its price, its needs and the kinds of effect it offers.</summary>
public sealed record BuildingInfoInitializer(string NameKey)
{
    public SpriteName SpriteIconName { get; init; }
    public SpriteName SpriteForBuild { get; init; }
    public string? DescriptionKey { get; init; }
    public CurrencyType CurrencyType { get; init; }
    public int Cost { get; init; }
    public IReadOnlyDictionary<NeedsType, int> Needs { get; init; } = new Dictionary<NeedsType, int>();
    public IReadOnlyList<AdditiveType> AdditiveTypes { get; init; } = [];
}
