namespace Reveille.Game.Windows.Offers;

/// <summary>How each pack is presented.</summary>
public sealed class OfferConfig(IReadOnlyDictionary<OfferType, OfferData> offersData)
{
    public OfferData GetDataByType(OfferType type) => offersData.GetValueOrDefault(type) ?? new OfferData();
}
