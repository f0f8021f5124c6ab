/*
 * Runs the shooting lanes of one training slot. Begin gathers the soldiers, posts the instructors
 * and, for each branch that trains on foot, builds lanes that PointingAgentsAndQueue records in
 * the shared list and sets going. Each lane then turns in its own unawaited loop, while a new
 * shooting place or a newly available soldier changes the lanes through that list. End empties the
 * lanes before it releases the people.
 */
namespace Reveille.Game.Activities.Training;

/// <summary>Shooting practice: each branch lines up in lanes on its own ranges, watched by drill instructors.</summary>
public sealed partial class TacticalTrainingState : TrainingState
{
    private const InteractableObjectType ShootingPlace = InteractableObjectType.ShootingPlace;

    private readonly List<SoldierTacticalQueue> _soldierTacticalQueues = [];

    public override void PrepareState()
    {
        base.PrepareState();
        SendInstructorAhead().Forget();
    }

    protected override void Begin(bool isOnStart)
    {
        var soldiers = _agentsManager.Take(
            FortAgentType.Soldier,
            _agentsManager.GetCountOfAgentByType(FortAgentType.Soldier),
            from: isOnStart ? BuildingType.Barracks : BuildingType.Bathroom,
            to: BuildingType.Tiers);
        PostInstructors(isOnStart);
        StartTankRides();
        foreach (var branch in _militaryBase.AvailableSoldierType.Where(TrainsOnFoot))
        {
            var lanes = GetSoldierQueuesForSoldierType(branch, soldiers.FindAll(soldier => soldier.SoldierType == branch));
            PointingAgentsAndQueue(lanes, isOnStart);
        }
    }

    protected override void OnUpgradeObject(UpgradeObjectSignal signal)
    {
        var place = signal.Upgradable;
        var branch = place.Parent.SoldierType;
        if (!IsActive || !place.IsNew || place.InteractableObjectType != ShootingPlace || !TrainsOnFoot(branch))
        {
            return;
        }

        var newLane = new SoldierTacticalQueue(branch, [], place.Points(FortAgentType.Soldier));
        // The new lane joins the shared list only after this loop: LanesOf reads that list lazily,
        // and adding to it here would break the enumeration.
        foreach (var lane in LanesOf(branch))
        {
            // Soldiers come off the back as long as the old lane stays at least as long as the new
            // one: 5 and 0 become 4 and 1, then 3 and 2, and there it stops. A lane of one keeps
            // its soldier.
            while (newLane.HasRoom && lane.FortAgents.Count - 2 >= newLane.FortAgents.Count)
            {
                newLane.AddAgentToQueue(lane.GetLastSoldierInQueue());
            }
        }

        PointingAgentsAndQueue([newLane], isTeleport: false);
    }

    protected override void OnAvailableAgent(FortAgentAvailableSignal signal)
    {
        if (IsActive && signal.FortAgent is { FortAgentType: FortAgentType.Soldier } soldier)
        {
            // The first of the shortest lanes with room takes him. MinBy gives null when none has
            // room, and he is then assigned to the building without a place in a lane.
            var shortest = LanesOf(soldier.SoldierType).Where(lane => lane.HasRoom).MinBy(lane => lane.FortAgents.Count);
            shortest?.AddAgentToQueue(soldier);
            _agentsManager.AssignAgentToBuilding(BuildingType.Tiers, soldier);
        }
    }

    protected override void End()
    {
        EndTankRides();
        _soldierTacticalQueues.ForEach(lane => lane.StopQueue());
        _soldierTacticalQueues.Clear();
        Release(BuildingType.Tiers);
        Release(BuildingType.Tiers, FortAgentType.DrillInstructor);
    }

    private void PostInstructors(bool isOnStart)
    {
        var posts = _militaryBase.FurniturePoints(BuildingType.Tiers, ShootingPlace, FortAgentType.DrillInstructor);

        // The one who went ahead to the barracks comes along with the soldiers.
        var instructors = Take(isOnStart ? 0 : 1, BuildingType.Barracks);
        // With 3 posts, 1 instructor is asked of the barracks and 2 of the instructor room; at the
        // start all 3 are asked of the room. Max keeps the count from falling below zero when
        // there are no posts.
        instructors.AddRange(Take(isOnStart ? posts.Count : Math.Max(0, posts.Count - 1), BuildingType.InstructorRoom));
        instructors.SendTo(posts, isOnStart).Forget();

        List<FortAgent> Take(int count, BuildingType source) =>
            _agentsManager.Take(FortAgentType.DrillInstructor, count, source, BuildingType.Tiers);
    }

    /// <summary>Deals the soldiers out over the branch's own shooting places. Those who fit in no lane get none.</summary>
    private List<SoldierTacticalQueue> GetSoldierQueuesForSoldierType(SoldierType branch, List<FortAgent> soldiers)
    {
        var places = GroundsOf(branch)
            .SelectMany(ground => GetMultiplyInteractablesInUpgradables(ground.Key, ShootingPlace, FortAgentType.Soldier))
            .Where(place => place.SoldierType == branch || place.SoldierType == SoldierType.Everyone)
            .Select(place => place.Interactable.WalkPoints)
            .ToList();
        // Soldiers are dealt in turn by index: 7 over 3 lanes give 0, 3, 6, then 1, 4, then 2, 5,
        // each cut to the lane's number of points. Without places nothing is selected, so there is
        // no remainder by zero.
        return [.. places.Select((points, lane) => new SoldierTacticalQueue(
            branch, soldiers.Where((_, index) => index % places.Count == lane).Take(points.Count), points))];
    }

    private void PointingAgentsAndQueue(List<SoldierTacticalQueue> lanes, bool isTeleport)
    {
        _soldierTacticalQueues.AddRange(lanes);
        foreach (var lane in lanes)
        {
            if (isTeleport)
            {
                lane.FortAgents.SendTo(lane.Points, isTeleport).Forget();
            }

            ActivateSoldierQueue(lane).Forget();
        }
    }

    private async Task ActivateSoldierQueue(SoldierTacticalQueue lane)
    {
        // Read before the first await, so that the loop keeps to the slot it was started in.
        var slot = Slot;
        await lane.ActivateQueue();

        // An empty lane keeps running, so that a latecomer can open it.
        while (await Wait.TryUntil(() => lane.FortAgents.Count > 0, slot))
        {
            await lane.RepointSoldiers();
        }
    }

    private IEnumerable<SoldierTacticalQueue> LanesOf(SoldierType branch) =>
        _soldierTacticalQueues.Where(lane => lane.SoldierType == branch);
}
