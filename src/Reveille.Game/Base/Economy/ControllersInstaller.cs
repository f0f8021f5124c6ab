namespace Reveille.Game.Base.Economy;

/// <summary>Binds the controllers that run on the game's clock.</summary>
public sealed class ControllersInstaller : IInstaller
{
    public void InstallBindings(Container container)
    {
        container.Bind<GraduationController>().Eager();
        container.Bind<IncomeController>().Eager();
        container.Bind<BusArriveController>().Eager();
        container.Bind<OfferRewardController>().Eager();
    }
}
