namespace Reveille.Game.Windows.Shop;

/// <summary>The panel of offline hours. Everyone has the first hour.</summary>
public sealed class HourBackgroundIncome(Label text) : TotalledShopOffer(text)
{
    protected override int Bought(InAppInfoModel purchases) => purchases.HoursBought;

    protected override string Describe(int bought) => $"{1 + bought}hour";
}
