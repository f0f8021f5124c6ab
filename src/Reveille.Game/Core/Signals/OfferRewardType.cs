namespace Reveille.Game.Core.Signals;

/// <summary>The rewards that an advertisement pays for.</summary>
public enum OfferRewardType
{
    Money,
    Bus,
    SkipNight,
}
