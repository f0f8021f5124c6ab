namespace Reveille.Game.Windows.Store;

/// <summary>Names a product and says that taking it costs no money.</summary>
public sealed class PurchaseWindow : UIScreen
{
    public required Image ProductImage { get; init; }

    public required Label NameText { get; init; }

    public required Button AcceptButton { get; init; }
}
