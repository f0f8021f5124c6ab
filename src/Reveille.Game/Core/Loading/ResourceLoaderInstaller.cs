/*
 * Maps IResourceLoader to ResourceLoader, so consumers can ask for the interface alone.
 */
namespace Reveille.Game.Core.Loading;

/// <summary>Binds the template loader.</summary>
public sealed class ResourceLoaderInstaller : IInstaller
{
    public void InstallBindings(Container container) => container.Bind<IResourceLoader, ResourceLoader>();
}
