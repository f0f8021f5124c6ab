/*
 * Measures progress by counting the current base's finished buildings of the configured type on
 * each call, so it changes with the base and can exceed the goal.
 */
namespace Reveille.Game.Windows.Missions;

/// <summary>Have so many buildings of one kind.</summary>
public sealed class BuildBuildingMission : Mission
{
    private BuildingType Kind => MissionConfigInitializer.BuildingValue.Key;

    public override int GetCurrentProgress() => _baseController.CurrentBase.GetAllBuiltBuildingsByType(Kind).Count;

    public override int GetGoal() => MissionConfigInitializer.BuildingValue.Value;

    public override void GoToGoal(UIManager uiManager) => GoToFirstUnbuilt(Kind);
}
