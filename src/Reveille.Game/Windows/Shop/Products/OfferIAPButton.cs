namespace Reveille.Game.Windows.Shop.Products;

/// <summary>A pack of several grants.</summary>
public sealed class OfferIAPButton(Pack pack) : IAPButtonView
{
    protected override bool IsOwned => Purchases.IsOfferActivated(pack.OfferType);

    protected override void Grant() => BuyOffer();

    private void BuyOffer()
    {
        GrantCurrency(pack.CurrencyType, pack.CurrencyAmount);
        if (pack.NoAds)
        {
            Purchases.ActivateNoAds();
        }

        if (pack.HoursAmount == PurchaseFlags.AllHours || (pack.HoursAmount > 0 && !Purchases.HasHours(pack.HoursAmount)))
        {
            Purchases.ActivateHours(pack.HoursAmount);
            Save.militaryBaseTimesModel.AddExtraTimeBackground(pack.HoursAmount);
        }

        Purchases.ActivateIncome(pack.IncomeAmount);
        Purchases.ActivateOffer(pack.OfferType);
    }
}
