namespace Reveille.Game.Windows.Shop.Products;

/// <summary>A lasting rise of the income, in percent.</summary>
public sealed class IncomeManagerIAPButton(int incomeAmount) : IAPButtonView
{
    private readonly int _incomeAmount = incomeAmount;

    protected override bool IsOwned => Purchases.HasIncome(_incomeAmount);

    protected override void Grant() => Purchases.ActivateIncome(_incomeAmount);
}
