namespace Reveille.Game.Agents.Needs;

/// <summary>Binds the needs levels and what reacts to them.</summary>
public sealed class NeedsInstaller : IInstaller
{
    public void InstallBindings(Container container)
    {
        container.Bind<NeedsController>().Eager();
        container.Bind<LowNeedsController>().Eager();
        container.Bind<HappinessController>().Eager();
    }
}
