/*
 * Reads progress afresh from AgentsManager on each call; the row's AgentValue holds both the agent
 * type and the number wanted.
 */
namespace Reveille.Game.Windows.Missions;

/// <summary>Employ so many of one kind of staff.</summary>
public sealed class HireAgentMission : Mission
{
    public override int GetCurrentProgress() => _agentsManager.GetCountOfAgentByType(MissionConfigInitializer.AgentValue.Key);

    public override int GetGoal() => MissionConfigInitializer.AgentValue.Value;

    public override void GoToGoal(UIManager uiManager) => uiManager.Show<EmployeesWindowController>().Forget();
}
