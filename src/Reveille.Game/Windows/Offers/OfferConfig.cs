/*
 * Looks up a pack's texts, and gives an empty OfferData for a pack that has no entry.
 */
namespace Reveille.Game.Windows.Offers;

/// <summary>How each pack is presented.</summary>
public sealed class OfferConfig(IReadOnlyDictionary<OfferType, OfferData> offersData)
{
    private readonly IReadOnlyDictionary<OfferType, OfferData> _offersData = offersData;

    public OfferData GetDataByType(OfferType type) => _offersData.GetValueOrDefault(type) ?? new OfferData();
}
