/*
 * Opens one routing service for each built stadium whose branch has stations to visit, and keeps
 * them in a dictionary for the length of the slot. Begin fills it, the signal handlers pass on
 * upgrades, newly freed soldiers and dismissals, and End empties it. Outside the slot it is empty,
 * so those handlers then find nothing to do.
 */
namespace Reveille.Game.Activities.Training;

/// <summary>Exercise: each branch goes round the stations of its own training ground.</summary>
public sealed class PhysicalTrainingState : TrainingState
{
    /// <summary>Keyed by the stadium.</summary>
    private readonly Dictionary<IBuildable, AgentsPointingService> _servicesForBarracks = [];

    protected override void Begin(bool isOnStart)
    {
        foreach (var stadium in _militaryBase.GetBuiltBuildingsByType(BuildingType.Stadium))
        {
            AddServiceForStadium(stadium, isOnStart);
        }

        StartTankRides();
        _signalBus.Subscribe<FireAgentSignal>(OnFireAgent, Slot);
        CheckForDispleasure(_servicesForBarracks.Values).Forget();
    }

    protected override void OnUpgradeObject(UpgradeObjectSignal signal)
    {
        // Not everything on a stadium is part of the circuit: the basketball court is for free time.
        var station = signal.Upgradable;
        if (_servicesForBarracks.TryGetValue(station.Parent, out var service) && GroundsOf(station.Parent.SoldierType)
            .Any(ground => ground.Value.InteractableObjectTypes.Contains(station.InteractableObjectType)))
        {
            service.ReplacePointsOf(station);
        }
    }

    protected override void OnAvailableAgent(FortAgentAvailableSignal signal)
    {
        if (signal.FortAgent is { FortAgentType: FortAgentType.Soldier } soldier
            && ForBranch(_servicesForBarracks, soldier.SoldierType) is { } service)
        {
            service.UpdateAgentList(soldier);
            _agentsManager.AssignAgentToBuilding(BuildingType.Stadium, soldier);
        }
    }

    protected override void End()
    {
        // Cleared before the release, so that OnAvailableAgent finds no service for the soldiers
        // set free below and does not book them again.
        _servicesForBarracks.EndAll();
        EndTankRides();
        Release(BuildingType.Stadium);
    }

    private void AddServiceForStadium(IBuildable stadium, bool isOnStart)
    {
        // The stadium itself stands for its own type and the first built one for any other; a kind
        // may come with points just once, or Stations throws on the duplicate key.
        var stations = Circuits.Stations(
            from ground in GroundsOf(stadium.SoldierType)
            let building = ground.Key == stadium.BuildingType ? stadium : _militaryBase.FirstBuilt(ground.Key)
            where building is not null
            from kind in ground.Value.InteractableObjectTypes
            select (kind, building.FurniturePoints(kind, FortAgentType.Soldier)));
        // Leaves before anyone is called up, and makes sure that Start below does not return null.
        if (stations.Count == 0)
        {
            return;
        }

        var soldiers = _agentsManager.GetAllSoldiersByType(stadium.SoldierType);
        _agentsManager.CallUp(soldiers, BuildingType.Stadium);
        if (isOnStart)
        {
            soldiers.SendTo(stations.Values.SelectMany(points => points), isTeleport: true).Forget();
        }

        _servicesForBarracks[stadium] = Circuits.Start(stations, soldiers)!;
    }

    private void OnFireAgent(FireAgentSignal signal)
    {
        // The signal does not tell which circuit the agent was on, if any, so each service is
        // asked in turn.
        foreach (var service in _servicesForBarracks.Values)
        {
            service.TryRemoveAgent(signal.Agent);
        }
    }
}
