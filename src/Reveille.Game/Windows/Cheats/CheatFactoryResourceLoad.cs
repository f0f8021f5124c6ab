/*
 * Creates a panel item by looking up the template for its class, instantiating it under the given
 * parent and returning the component.
 */
namespace Reveille.Game.Windows.Cheats;

/// <summary>Makes each class of item from its template.</summary>
public sealed class CheatFactoryResourceLoad(IResourceLoader resourceLoader, CheatManagerConfig cheatManagerConfig)
    : ICheatFactory
{
    private readonly IResourceLoader _resourceLoader = resourceLoader;
    private readonly CheatManagerConfig _cheatManagerConfig = cheatManagerConfig;

    public async Task<T> GetItem<T>(Transform parent)
        where T : CheatItemBase
    {
        // The lookup matches the exact class, so a subclass needs an entry of its own.
        var reference = _cheatManagerConfig.GetReference<T>()
            ?? throw new InvalidOperationException($"{typeof(T).Name} has no template.");
        return (await _resourceLoader.InstantiateAsync(reference, parent)).RequireComponent<T>();
    }
}
