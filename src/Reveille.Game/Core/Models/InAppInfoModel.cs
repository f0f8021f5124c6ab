/*
 * Holds a flag for each upgrade and an entry for each offer, all false at first. The methods only
 * ever set them to true, so activating something twice changes nothing. Flags and offers are
 * independent: ActivateOffer sets no flag, and ActivateNoAds leaves the NoAds offer as it was.
 */
namespace Reveille.Game.Core.Models;

/// <summary>The purchases that the player owns. Nothing is ever taken back.</summary>
public sealed class InAppInfoModel : ISaveData
{
    [Saved] private bool _noAdsActivated;
    [Saved] private bool _extra50IncomeActivated;
    [Saved] private bool _extra100IncomeActivated;
    [Saved] private bool _extraTime1BackgroundActivated;
    [Saved] private bool _extraTime3BackgroundActivated;
    [Saved] private bool _extraTime7BackgroundActivated;
    [Saved] private bool _extraTime12BackgroundActivated;

    /// <summary>
    /// These keys decide which offers can be recorded, since ActivateOffer adds none.
    /// </summary>
    [Saved]
    private readonly Dictionary<OfferType, bool> _offers = new()
    {
        [OfferType.NoAds] = false,
        [OfferType.ForBeginners] = false,
        [OfferType.ForExperts] = false,
        [OfferType.ForPatriots] = false,
        [OfferType.ForPros] = false,
    };

    public bool NoAdsActivated => _noAdsActivated;

    public bool Extra50IncomeActivated => _extra50IncomeActivated;

    public bool Extra100IncomeActivated => _extra100IncomeActivated;

    public bool ExtraTime1BackgroundActivated => _extraTime1BackgroundActivated;

    public bool ExtraTime3BackgroundActivated => _extraTime3BackgroundActivated;

    public bool ExtraTime7BackgroundActivated => _extraTime7BackgroundActivated;

    public bool ExtraTime12BackgroundActivated => _extraTime12BackgroundActivated;

    /// <summary>
    /// The dictionary alone can be null; a flag has no unsound value.
    /// </summary>
    public bool IsSound() => _offers != null;

    public void ActivateNoAds() => _noAdsActivated = true;

    /// <summary>
    /// This flag and the one for 100 can both be set, so whoever reads them must settle how they
    /// combine.
    /// </summary>
    public void Activate50ExtraIncome() => _extra50IncomeActivated = true;

    public void Activate100ExtraIncome() => _extra100IncomeActivated = true;

    /// <summary>
    /// Sets the flag alone; the hours themselves are raised by AddExtraTimeBackground in
    /// MilitaryBaseTimesModel.
    /// </summary>
    public void Activate1ExtraTimeBackground() => _extraTime1BackgroundActivated = true;

    public void Activate3ExtraTimeBackground() => _extraTime3BackgroundActivated = true;

    public void Activate7ExtraTimeBackground() => _extraTime7BackgroundActivated = true;

    public void Activate12ExtraTimeBackground() => _extraTime12BackgroundActivated = true;

    public void ActivateOffer(OfferType offerType)
    {
        if (_offers.ContainsKey(offerType))
        {
            _offers[offerType] = true;
        }

        foreach (var (offer, isBought) in _offers)
        {
            ZevrinDebugger.LogError("dictionary: ", offer, isBought);
        }
    }

    /// <summary>
    /// False for an offer that was not bought and for one without an entry.
    /// </summary>
    public bool IsOfferActivated(OfferType offerType) => _offers.GetValueOrDefault(offerType);
}
