namespace Reveille.Game.Base.Buildings;

/// <summary>One node's entry in a <see cref="BuildingConfig"/>.</summary>
public readonly record struct BuildingConfigInitializer(
    string? NameKey,
    string? DescriptionKey,
    CurrencyType CurrencyType,
    int Cost,
    IReadOnlyDictionary<NeedsType, int>? Needs,
    IReadOnlyList<AdditiveType>? AdditiveTypes);
