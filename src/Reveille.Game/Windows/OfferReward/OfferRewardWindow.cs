/*
 * Holds the controls that OfferRewardWindowController hooks up in Init and fills in Display, and
 * the config that supplies their texts and pictures.
 */
namespace Reveille.Game.Windows.OfferReward;

/// <summary>Offers a reward for an advertisement.</summary>
public sealed class OfferRewardWindow : UIScreen
{
    public required Button AcceptGrantButton { get; init; }

    public required Button DeclineGrantButton { get; init; }

    public required Image OfferImage { get; init; }

    public required Image OfferRewardImage { get; init; }

    public required Label NameText { get; init; }

    public required Label DescriptionText { get; init; }

    /// <summary>
    /// Gets a plus sign and a whole number: money, or for the bus the count of empty soldier
    /// places.
    /// </summary>
    public required Label RewardCountText { get; init; }

    public required OffersConfig OffersConfig { get; init; }
}
