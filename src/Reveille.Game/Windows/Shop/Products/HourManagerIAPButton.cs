namespace Reveille.Game.Windows.Shop.Products;

/// <summary>More hours for which the base earns while the player is away.</summary>
public sealed class HourManagerIAPButton(int hoursAmount) : IAPButtonView
{
    private readonly int _hoursAmount = hoursAmount;

    protected override bool IsOwned => Purchases.HasHours(_hoursAmount);

    protected override void Grant() => GrantHours(_hoursAmount);
}
