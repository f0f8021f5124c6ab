namespace Reveille.Game.Core.Loading;

/// <summary>Loads, instantiates and releases templates by address.</summary>
public interface IResourceLoader
{
    /// <summary>The last download that was started.</summary>
    Task CurrentOperation { get; }

    Task<(bool IsDownloaded, long Size)> IsResourceDownloaded(AssetReference reference);

    Task<T> LoadResourceAsync<T>(AssetReference reference)
        where T : Template;

    void UnloadResource(AssetReference reference);

    T? TryGetFromCache<T>(AssetReference reference)
        where T : Template;

    /// <summary>A live, injected instance under the parent, with its local placement kept.</summary>
    Task<GameObject> InstantiateAsync(AssetReference reference, Transform? parent);

    /// <summary>Destroys an instance that this loader made; gives false for any other object.</summary>
    bool ReleaseInstance(GameObject instance);

    Task TryPreloadResource(AssetReference reference);
}
