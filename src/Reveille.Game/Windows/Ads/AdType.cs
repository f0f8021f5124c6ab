namespace Reveille.Game.Windows.Ads;

/// <summary>The kinds of advertisement that cover the screen.</summary>
public enum AdType
{
    Rewarded,
    Interstitial,
}
