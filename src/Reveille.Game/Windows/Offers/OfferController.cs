/*
 * Picks a pack and opens OfferWindowController with it. TryShowOffer draws at random from a list
 * of candidates, which depends either on the packs owned or on the advertisements counted in the
 * session, and returns false if the list is empty. TryShowExpertOffer reacts to a single mission
 * key and ignores the others.
 */
using static Reveille.Game.Core.Models.OfferType;

namespace Reveille.Game.Windows.Offers;

/// <summary>Decides when a pack is offered, and which.</summary>
public sealed class OfferController
{
    private const int _needAdsForOffer = 3;
    private const string _missionKeyCheck = "mission_b1_build_4_comp";

    private UIManager _uiManager = null!;
    private AdManager _adManager = null!;
    private SaveManager _saveManager = null!;

    public void Construct(UIManager uiManager, AdManager adManager, SaveManager saveManager)
    {
        _uiManager = uiManager;
        _adManager = adManager;
        _saveManager = saveManager;
    }

    /// <summary>Offers a random pack after an absence; otherwise the no-ads pack after every third advertisement.</summary>
    public bool TryShowOffer(bool fromAboutTime)
    {
        var candidates = fromAboutTime ? CandidatesAfterAbsence() : CandidatesAfterAdvertisements();
        if (candidates.Length == 0)
        {
            return false;
        }

        if (!fromAboutTime)
        {
            // The count starts again only when an offer is really made.
            // OfferRewardWindowController reads the same count for its money grant, so this also
            // brings the grant's freshness back to 1.8.
            _adManager.RewardedCountInSession = 0;
        }

        Show(Rng.Pick(candidates), withNextOnDecline: false);
        return true;
    }

    public void TryShowExpertOffer(string missionKey)
    {
        if (missionKey == _missionKeyCheck)
        {
            // Closing this offer leads on to the ForBeginners pack in the same window.
            Show(ForExperts, withNextOnDecline: true);
        }
    }

    /// <summary>
    /// A count that has gone past three before anyone asks still qualifies.
    /// </summary>
    private OfferType[] CandidatesAfterAdvertisements() => _adManager.RewardedCountInSession >= _needAdsForOffer ? [NoAds] : [];

    /// <summary>
    /// The first check that holds decides, so the order matters: an owner of both ForBeginners and
    /// ForPatriots gets the empty list, and with it no offer.
    /// </summary>
    private OfferType[] CandidatesAfterAbsence() =>
        Owns(ForPatriots) ? []
        : Owns(ForPros) || Owns(ForExperts) ? [NoAds, ForPros, ForPatriots]
        : Owns(ForBeginners) ? [NoAds, ForExperts, ForPros, ForPatriots]
        : Owns(NoAds) ? [ForBeginners, ForExperts, ForPros, ForPatriots]
        : [NoAds, ForBeginners, ForExperts, ForPros, ForPatriots];

    private bool Owns(OfferType pack) => _saveManager.PrefsData.InAppInfoModel.IsOfferActivated(pack);

    private void Show(OfferType pack, bool withNextOnDecline) =>
        _uiManager.Show<OfferWindowController>(new OfferWindowArguments(pack, withNextOnDecline)).Forget();
}
