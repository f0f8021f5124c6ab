namespace Reveille.Game.Windows.OfferReward;

/// <summary>How each reward offer is presented.</summary>
public sealed class OffersConfig(IReadOnlyDictionary<OfferRewardType, OfferInitializer> offerInitializers)
{
    public OfferInitializer GetOfferInitializer(OfferRewardType type) =>
        offerInitializers.GetValueOrDefault(type) ?? new OfferInitializer();
}
