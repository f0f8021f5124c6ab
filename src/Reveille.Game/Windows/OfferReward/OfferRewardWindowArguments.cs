/*
 * Carries the offer's type to Display, which casts its arguments to this class.
 */
namespace Reveille.Game.Windows.OfferReward;

/// <summary>The reward on offer.</summary>
public sealed class OfferRewardWindowArguments(OfferRewardType offerRewardType) : UIArguments
{
    public OfferRewardType OfferRewardType { get; } = offerRewardType;
}
