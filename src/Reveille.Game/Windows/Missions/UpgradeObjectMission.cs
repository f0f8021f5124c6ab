/*
 * Counts the objects of one type that have reached the level in InteractableGoal. If three objects
 * are wanted at level 5, then levels 4, 5 and 6 make a progress of 2.
 */
namespace Reveille.Game.Windows.Missions;

/// <summary>Bring so many objects of one kind to a level.</summary>
public sealed class UpgradeObjectMission : Mission
{
    private List<IUpgradable> Objects =>
        _baseController.CurrentBase.GetAllUpgradableByType(MissionConfigInitializer.InteractableValue.Key);

    public override int GetCurrentProgress() => Objects.Count(IsAtGoal);

    public override int GetGoal() => MissionConfigInitializer.InteractableValue.Value;

    public override void GoToGoal(UIManager uiManager)
    {
        var objects = Objects;
        // An object below the level comes first. If there is none, more have to be built, and the
        // first object tells in which type of building; with no objects at all nothing opens.
        if (objects.Find(upgradable => !IsAtGoal(upgradable)) is { } behind)
        {
            behind.Parent.GoToUpgradeWindow(behind);
        }
        else if (objects is [var first, ..])
        {
            GoToFirstUnbuilt(first.Parent.BuildingType);
        }
    }

    private bool IsAtGoal(IUpgradable upgradable) => upgradable.CurrentLevel >= MissionConfigInitializer.InteractableGoal;
}
