/*
 * Grants the parts of a pack one after another, then activates the offer itself, which is what
 * IsOwned asks about.
 */
namespace Reveille.Game.Windows.Shop.Products;

/// <summary>A pack of several grants.</summary>
public sealed class OfferIAPButton(Pack pack) : IAPButtonView
{
    private readonly int _incomeAmount = pack.IncomeAmount;
    private readonly int _hoursAmount = pack.HoursAmount;
    private readonly CurrencyType _currencyType = pack.CurrencyType;
    private readonly int _currencyAmount = pack.CurrencyAmount;
    private readonly bool _noAds = pack.NoAds;
    private readonly OfferType _offerType = pack.OfferType;

    protected override bool IsOwned => Purchases.IsOfferActivated(_offerType);

    protected override void Grant() => BuyOffer();

    private void BuyOffer()
    {
        GrantCurrency(_currencyType, _currencyAmount);
        if (_noAds)
        {
            Purchases.ActivateNoAds();
        }

        // HasHours answers for the 12-hour product when given an amount it does not list, so 23 is
        // tested first and 0 is kept out by the size test. A single amount that is already owned,
        // such as 3, is not credited again.
        if (_hoursAmount == PurchaseFlags.AllHours || (_hoursAmount > 0 && !Purchases.HasHours(_hoursAmount)))
        {
            GrantHours(_hoursAmount);
        }

        // An amount of 0 matches no income product and changes nothing, while 150 activates both.
        Purchases.ActivateIncome(_incomeAmount);
        Purchases.ActivateOffer(_offerType);
    }
}
