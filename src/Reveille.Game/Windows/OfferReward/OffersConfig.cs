/*
 * Looks up an offer's texts and pictures. A type without an entry gets empty keys and default
 * sprites, so the caller never has to deal with null.
 */
namespace Reveille.Game.Windows.OfferReward;

/// <summary>How each reward offer is presented.</summary>
public sealed class OffersConfig(IReadOnlyDictionary<OfferRewardType, OfferInitializer> offerInitializers)
{
    private readonly IReadOnlyDictionary<OfferRewardType, OfferInitializer> _offerInitializers = offerInitializers;

    public OfferInitializer GetOfferInitializer(OfferRewardType type) =>
        _offerInitializers.GetValueOrDefault(type) ?? new OfferInitializer();
}
