namespace Reveille.Game.Activities.Training;

/// <summary>What both trainings share: the schedule says where each branch trains, and tank crews ride their tank.</summary>
public abstract class TrainingState : TimedState
{
    private TankDepoWrapper? _tankDepoWrapper;

    /// <summary>The buildings, with their kinds of station, that the schedule lists for a branch.</summary>
    protected IEnumerable<KeyValuePair<BuildingType, InteractablesInBuildingsInitializer>> GroundsOf(SoldierType branch) =>
        ScheduleRow is { } row && row.BuildingTypesForSoldierTypes.TryGetValue(branch, out var grounds) ? grounds.Buildings : [];

    protected static bool TrainsOnFoot(SoldierType branch) => branch is not (SoldierType.Everyone or SoldierType.Tank);

    protected void StartTankRides()
    {
        if (_militaryBase.FirstBuilt(BuildingType.TankPoligon) is { } range)
        {
            AddTankWrapper(range);
        }
    }

    protected void EndTankRides()
    {
        _tankDepoWrapper?.EndWrapper();
        _tankDepoWrapper = null;
    }

    private void AddTankWrapper(IBuildable range)
    {
        var tanks = range.GetInteractablesInUpgradablesByType(InteractableObjectType.TrainingTank, FortAgentType.Soldier);
        if (tanks.FirstOrDefault() is not TankInteractableObject tank)
        {
            return;
        }

        var crews = _agentsManager.GetAllSoldiersByType(range.SoldierType);
        _agentsManager.CallUp(crews, BuildingType.TankPoligon);
        _tankDepoWrapper = new TankDepoWrapper();
        _tankDepoWrapper.Init(tank, range.OwnPoints(InteractableObjectType.RecruitQueue), crews, _agentsManager);
        _tankDepoWrapper.StartInteraction();
    }
}
