/*
 * Ties a click on a button to the purchase of one fixed product, and raises PurchaseCompleted only
 * from the callback that it hands to the store.
 */
namespace Reveille.Game.Windows.Store;

/// <summary>Makes a button buy one product.</summary>
public sealed class StoreButton(Button button, Product product) : Component
{
    private IPurchaseStore _store = null!;

    public event Action<Product>? PurchaseCompleted;

    public Button Button { get; } = button;

    public Product Product { get; } = product;

    public string Price => _store.GetPrice(Product);

    public void Construct(IPurchaseStore store) => _store = store;

    public void RemoveAllListeners() => PurchaseCompleted = null;

    /// <summary>
    /// The event is read when the store calls back, so listeners added or removed after the click
    /// still count.
    /// </summary>
    protected override void OnCreated() =>
        Button.Clicked += () => _store.Purchase(Product, () => PurchaseCompleted?.Invoke(Product));
}
