namespace Reveille.Game.Base.Layout;

/// <summary>A base's template, and the factor on the money that its reward offers grant.</summary>
public readonly record struct MilitaryBaseInitializer(float GrantMultiplier, AssetReference? MilitaryBase);
