namespace Reveille.Game.UI.Indicators;

/// <summary>Binds the indicators and the service that hands out money bubbles.</summary>
public sealed class HudInstaller(Template hudManager) : IInstaller
{
    private readonly Template _hudManager = hudManager;

    public void InstallBindings(Container container)
    {
        container.Bind<HudManager>().FromTemplate(_hudManager).Eager();
        container.Bind<MoneyHudsController>().Eager();
    }
}
