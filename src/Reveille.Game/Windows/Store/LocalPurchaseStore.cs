using System.Globalization;

namespace Reveille.Game.Windows.Store;

/// <summary>Stands in for a purchase store with a confirmation that charges nothing.</summary>
public sealed class LocalPurchaseStore : IPurchaseStore
{
    private UIManager _uiManager = null!;

    public void Construct(UIManager uiManager) => _uiManager = uiManager;

    public string GetPrice(Product product) => product.Price.ToString("$0.00", CultureInfo.InvariantCulture);

    public void Purchase(Product product, Action completed) =>
        _uiManager.Show<PurchaseWindowController>(new PurchaseWindowArguments(product, completed)).Forget();
}
