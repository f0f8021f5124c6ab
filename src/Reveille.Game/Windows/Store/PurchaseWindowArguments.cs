namespace Reveille.Game.Windows.Store;

/// <summary>What is being bought, and who to tell if the player confirms.</summary>
public sealed class PurchaseWindowArguments(Product product, Action completed) : UIArguments
{
    public Product Product { get; } = product;

    public Action Completed { get; } = completed;
}
