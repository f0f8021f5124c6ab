/*
 * Binds SaveManager eagerly in the container it is given.
 */
namespace Reveille.Game.Core.Saving;

/// <summary>Binds the save service.</summary>
public sealed class DataInstaller : IInstaller
{
    public void InstallBindings(Container container) => container.Bind<SaveManager>().Eager();
}
