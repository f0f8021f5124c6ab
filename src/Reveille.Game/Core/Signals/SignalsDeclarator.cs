/*
 * Registers signal types on the bus that it resolves from the container, one Declare call for each
 * type. It only declares: subscribing and firing happen elsewhere, as when GameBootstrap fires its
 * loading progress. A new signal meant for this bus needs its own line here.
 */
namespace Reveille.Game.Core.Signals;

/// <summary>Declares what may travel on the scene's signal bus.</summary>
public sealed class SignalsDeclarator : IInstaller
{
    public void InstallBindings(Container container)
    {
        // The container must already be able to supply the bus when this runs, since nothing here
        // binds it.
        var bus = container.Resolve<SignalBus>();
        bus.Declare<TimeScaleSignal>();
        bus.Declare<LoadingProgressSignal>();
        bus.Declare<GameLoadedSignal>();
        bus.Declare<TimeTickSignal>();
        bus.Declare<ChangeCurrencySignal>();
        // Signals marked with ISignal, such as this one, are declared by their concrete type; the
        // interface itself is not declared.
        bus.Declare<EndBuildingSignal>();
        bus.Declare<UpgradeObjectSignal>();
        bus.Declare<HireAgentSignal>();
        bus.Declare<StartBuildingSignal>();
        bus.Declare<FortAgentAvailableSignal>();
        bus.Declare<UIScreenChangeStateSignal>();
        bus.Declare<SelectUpgradableSignal>();
        bus.Declare<FireAgentSignal>();
        bus.Declare<NeedsLowSignal>();
        bus.Declare<DayGoneSignal>();
        bus.Declare<HourGoneSignal>();
        bus.Declare<SoldierGraduationSignal>();
        bus.Declare<IncomeRefreshedSignal>();
        bus.Declare<MissionCompleteSignal>();
        bus.Declare<ShowOfferSignal>();
        bus.Declare<HideOfferSignal>();
        bus.Declare<StartIncomeBuffSignal>();
        bus.Declare<EndIncomeBuffSignal>();
        bus.Declare<MainScreenTutorialStepSignal>();
        bus.Declare<ChangeBaseProgressSignal>();
        bus.Declare<NotEnoughCurrencySignal>();
        bus.Declare<InactivitySignal>();
        bus.Declare<CompleteTutorialSignal>();
        bus.Declare<ClickTravelButton>();
        bus.Declare<RefreshShopSignal>();
    }
}
