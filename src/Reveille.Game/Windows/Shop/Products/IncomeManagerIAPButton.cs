namespace Reveille.Game.Windows.Shop.Products;

/// <summary>A lasting rise of the income, in percent.</summary>
public sealed class IncomeManagerIAPButton(int incomeAmount) : IAPButtonView
{
    protected override bool IsOwned => Purchases.HasIncome(incomeAmount);

    protected override void Grant() => Purchases.ActivateIncome(incomeAmount);
}
