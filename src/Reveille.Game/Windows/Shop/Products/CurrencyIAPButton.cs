namespace Reveille.Game.Windows.Shop.Products;

/// <summary>A bundle of dollars or crystals, which can be bought again and again.</summary>
public sealed class CurrencyIAPButton(CurrencyType currencyType, int currencyAmount) : IAPButtonView
{
    private readonly int _currencyAmount = currencyAmount;

    protected override bool IsOwned => false;

    protected override bool RefreshesShop => false;

    protected override void Grant() => GrantCurrency(currencyType, _currencyAmount);
}
