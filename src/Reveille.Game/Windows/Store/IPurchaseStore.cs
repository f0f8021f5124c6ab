namespace Reveille.Game.Windows.Store;

/// <summary>The store that products are bought from.</summary>
public interface IPurchaseStore
{
    string GetPrice(Product product);

    /// <summary>Runs the whole purchase, and calls back only if it is completed.</summary>
    void Purchase(Product product, Action completed);
}
