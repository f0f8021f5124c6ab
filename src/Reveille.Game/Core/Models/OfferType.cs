namespace Reveille.Game.Core.Models;

/// <summary>The packs that can be bought. The names are saved.</summary>
public enum OfferType
{
    NoAds,
    ForBeginners,
    ForExperts,
    ForPros,
    ForPatriots,
}
