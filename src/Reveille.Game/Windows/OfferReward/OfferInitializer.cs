namespace Reveille.Game.Windows.OfferReward;

/// <summary>The texts and pictures of a reward offer.</summary>
public sealed record OfferInitializer(
    string NameKey = "",
    string DescriptionKey = "",
    SpriteName SpriteName = default,
    SpriteName RewardSpriteName = default);
