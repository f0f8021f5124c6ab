/*
 * Reads ownership from the save, where a pack without advertisements can activate it too.
 */
namespace Reveille.Game.Windows.Shop.Products;

/// <summary>Rewards without advertisements.</summary>
public sealed class NoAdsIAPButton : IAPButtonView
{
    protected override bool IsOwned => Purchases.NoAdsActivated;

    protected override void Grant() => Purchases.ActivateNoAds();
}
