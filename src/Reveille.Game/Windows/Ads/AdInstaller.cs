namespace Reveille.Game.Windows.Ads;

/// <summary>Binds advertisements, purchases and rewards, with the local stand-ins for the two outside services.</summary>
public sealed class AdInstaller : IInstaller
{
    public void InstallBindings(Container container)
    {
        container.Bind<IAdMediation, LocalAdMediation>();
        container.Bind<IPurchaseStore, LocalPurchaseStore>();
        container.Bind<AdManager>().Eager();
        container.Bind<OfferController>().Eager();
        container.Bind<RewardCourier>().FromTemplate(Template.Of(() => new RewardCourier()));
        container.Bind<AwayEarnings>();
    }
}
