namespace Reveille.Game.Windows.Offers;

/// <summary>The pack to offer, and whether closing leads on to the beginners' pack.</summary>
public sealed class OfferWindowArguments(OfferType offerType, bool withNextOnDecline) : UIArguments
{
    public OfferType OfferType { get; } = offerType;

    public bool WithNextOnDecline { get; } = withNextOnDecline;
}
