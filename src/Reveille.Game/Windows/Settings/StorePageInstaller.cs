namespace Reveille.Game.Windows.Settings;

/// <summary>Binds the store page to its link.</summary>
public sealed class StorePageInstaller(Uri link) : IInstaller
{
    public void InstallBindings(Container container) => container.Bind<StorePage>().WithExtras(link);
}
