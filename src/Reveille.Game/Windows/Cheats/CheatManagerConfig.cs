namespace Reveille.Game.Windows.Cheats;

/// <summary>The templates of the panel and of each class of item on it.</summary>
public sealed class CheatManagerConfig(
    Template<CheatWindow> cheatWindowReference, IReadOnlyDictionary<Type, Template> cheatItemsData)
{
    public Template<CheatWindow> CheatWindowReference => cheatWindowReference;

    public Template GetReference<T>() => cheatItemsData[typeof(T)];
}
