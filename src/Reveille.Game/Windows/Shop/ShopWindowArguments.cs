namespace Reveille.Game.Windows.Shop;

/// <summary>The pack that the shop opens at.</summary>
public sealed class ShopWindowArguments(OfferType offerType) : UIArguments
{
    public OfferType OfferType { get; } = offerType;
}
