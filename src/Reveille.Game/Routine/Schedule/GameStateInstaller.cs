/*
 * Binds the routine's state machine and the agent roster as eager components built from templates,
 * and two configs as ready instances. The agents config is not bound here: it goes straight into
 * the roster's constructor.
 */
namespace Reveille.Game.Routine.Schedule;

/// <summary>Binds the daily routine and the roster that it draws on.</summary>
public sealed class GameStateInstaller(
    FortAgentsConfig fortAgentsConfig, GameStatesConfig gameStatesConfig, EmployeesConfig employeesConfig) : IInstaller
{
    public void InstallBindings(Container container)
    {
        container.Bind<GameStateMachine>().FromTemplate(Template.Of(() => new GameStateMachine(new GameStateConfig()))).Eager();
        container.Bind<AgentsManager>().FromTemplate(Template.Of(() => new AgentsManager(fortAgentsConfig))).Eager();
        container.BindInstance(gameStatesConfig);
        container.BindInstance(employeesConfig);
    }
}
