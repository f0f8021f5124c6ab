namespace Reveille.Game.Windows.Store;

/// <summary>An entry of the store's catalogue.</summary>
public sealed record Product(string NameKey, Picture Picture, decimal Price);
