namespace Reveille.Game.Windows.Shop.Products;

/// <summary>More hours for which the base earns while the player is away.</summary>
public sealed class HourManagerIAPButton(int hoursAmount) : IAPButtonView
{
    protected override bool IsOwned => Purchases.HasHours(hoursAmount);

    protected override void Grant()
    {
        Save.militaryBaseTimesModel.AddExtraTimeBackground(hoursAmount);
        Purchases.ActivateHours(hoursAmount);
    }
}
