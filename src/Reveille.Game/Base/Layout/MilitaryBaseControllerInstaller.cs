namespace Reveille.Game.Base.Layout;

/// <summary>Binds the holder of the live base.</summary>
public sealed class MilitaryBaseControllerInstaller : IInstaller
{
    public void InstallBindings(Container container) => container.Bind<MilitaryBaseController>();
}
