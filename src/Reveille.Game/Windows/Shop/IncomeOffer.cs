namespace Reveille.Game.Windows.Shop;

/// <summary>The panel of lasting income rises.</summary>
public sealed class IncomeOffer(Label text) : TotalledShopOffer(text)
{
    protected override int Bought(InAppInfoModel purchases) => purchases.IncomeBought;

    protected override string Describe(int bought) => $"{bought}%";
}
