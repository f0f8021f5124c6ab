namespace Reveille.Game.Core.Signals;

/// <summary>A reward offer has lapsed.</summary>
public sealed record HideOfferSignal(OfferRewardType OfferRewardType);
