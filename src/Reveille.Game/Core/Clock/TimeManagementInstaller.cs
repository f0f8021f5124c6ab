/*
 * Registers the clock services as eager bindings: three get a template that constructs a bare
 * component, DayTimeManager uses the template handed to the constructor, and
 * PauseTimeStampController is bound by type alone, with no template.
 */
namespace Reveille.Game.Core.Clock;

/// <summary>Binds the tick, the clock, the catch-up and the daylight.</summary>
public sealed class TimeManagementInstaller(Template dayTimeManager) : IInstaller
{
    public void InstallBindings(Container container)
    {
        container.Bind<TimeManager>().FromTemplate(Template.Of(() => new TimeManager())).Eager();
        container.Bind<GameTimeManager>().FromTemplate(Template.Of(() => new GameTimeManager())).Eager();
        container.Bind<TimeTickBehaviour>().FromTemplate(Template.Of(() => new TimeTickBehaviour())).Eager();
        container.Bind<PauseTimeStampController>().Eager();
        container.Bind<DayTimeManager>().FromTemplate(dayTimeManager).Eager();
    }
}
