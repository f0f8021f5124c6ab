using System.Runtime.CompilerServices;

namespace Reveille.Game.Core.Loading;

/// <summary>
/// The loader of a game that ships with all its content: nothing is downloaded and every task is done on return.
/// </summary>
public sealed class ResourceLoader : IResourceLoader
{
    private readonly ConditionalWeakTable<GameObject, AssetReference> _instances = [];

    public Task CurrentOperation => Task.CompletedTask;

    public Task<(bool IsDownloaded, long Size)> IsResourceDownloaded(AssetReference reference) => Task.FromResult((true, 0L));

    public Task<T> LoadResourceAsync<T>(AssetReference reference)
        where T : Template
    {
        ZevrinDebugger.Log(reference.Address, typeof(T).Name);
        return Task.FromResult((T)(reference.Asset ?? reference.Load()));
    }

    public void UnloadResource(AssetReference reference) => reference.Release();

    public T? TryGetFromCache<T>(AssetReference reference)
        where T : Template => (T?)reference.Asset;

    public Task<GameObject> InstantiateAsync(AssetReference reference, Transform? parent)
    {
        var instance = reference.Load().Instantiate(parent);
        _instances.Add(instance, reference);
        return Task.FromResult(instance);
    }

    public bool ReleaseInstance(GameObject instance)
    {
        var isOurs = _instances.Remove(instance);
        if (isOurs)
        {
            instance.Destroy();
        }

        return isOurs;
    }

    public Task TryPreloadResource(AssetReference reference) => PreloadResource(reference);

    /// <summary>Reports a failed load as false, and in the log, instead of failing.</summary>
    public async Task<bool> PreloadResource(AssetReference reference)
    {
        try
        {
            return await LoadResourceAsync<Template>(reference) != null;
        }
        catch (Exception error)
        {
            ZevrinDebugger.LogError(reference, "Error: " + error.Message);
            return false;
        }
    }
}
