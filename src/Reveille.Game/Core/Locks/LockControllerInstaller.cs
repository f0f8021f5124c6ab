namespace Reveille.Game.Core.Locks;

/// <summary>Binds the registry of locks.</summary>
public sealed class LockControllerInstaller : IInstaller
{
    public void InstallBindings(Container container) => container.Bind<LockController>();
}
