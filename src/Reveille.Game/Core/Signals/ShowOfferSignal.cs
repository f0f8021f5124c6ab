namespace Reveille.Game.Core.Signals;

/// <summary>A reward offer has become available.</summary>
public sealed record ShowOfferSignal(OfferRewardType OfferRewardType);
