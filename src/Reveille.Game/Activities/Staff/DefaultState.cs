/*
 * Runs the background routine of the fort by handing staff to helpers that find them a place, and
 * soldiers to a queue. Init builds the helpers and then calls ActivateStateOnStart, which places
 * people at once; from there signals drive the work, as people come free, are hired or fired, and
 * as buildings or upgrades are finished. Instructors are shared between two helpers, the patrol
 * routes first and the idle room second. Builders go back to their idle spots once no site is
 * left.
 */
namespace Reveille.Game.Activities.Staff;

/// <summary>Always on: keeps the staff at their posts, and sends home every soldier whom nothing else holds.</summary>
public sealed class DefaultState : GameStateBase
{
    private const int FirstPriority = 999;
    private static readonly ClockTime PastMidnight = new(25, 0);

    private readonly SoldierAvailableQueue _soldierAvailableQueue = new();
    private readonly BuildersInBuildingsController _buildersInBuildingsController = new();
    private readonly EngineersTankBuildWrapper _engineersTankBuildWrapper = new();
    private DoctorsIdleWrapper _doctorsIdleWrapper = new();
    /// <summary>
    /// Assigned in Init, which has to run before any method that posts staff; the same holds for
    /// the three fields below.
    /// </summary>
    private IdlePost _cookerController = null!;
    private IdlePost _sergeantController = null!;
    private IdlePost _builderController = null!;
    private PatrolRoutes _patrols = null!;

    public override void Init(MilitaryBase militaryBase)
    {
        _militaryBase = militaryBase;
        Priority = FirstPriority;
        ActivateTime = ClockTime.Midnight;
        CompleteTime = PastMidnight;
        _signalBus.Subscribe<HireAgentSignal>(OnHireAgent, Lifetime);
        _signalBus.Subscribe<FireAgentSignal>(OnFireAgent, Lifetime);

        // The helpers must exist before the calls at the end of Init, since ActivateStateOnStart
        // already uses them, even to count the routes.
        _cookerController = new IdlePost(militaryBase, BuildingType.Kitchen);
        _sergeantController = new IdlePost(militaryBase, BuildingType.InstructorRoom);
        _builderController = new IdlePost(militaryBase, BuildingType.BuildersRoom);
        _patrols = new PatrolRoutes(militaryBase, _agentsManager);
        _buildersInBuildingsController.Init(_agentsManager);
        _engineersTankBuildWrapper.Init(
            militaryBase.GetBuiltBuildingsByType(BuildingType.ArmyTankPlant), _saveManager, militaryBase, _agentsManager);
        PostDoctors();
        ActivateStateOnStart();
    }

    public override void ActivateStateOnStart()
    {
        base.ActivateStateOnStart();
        _soldierAvailableQueue.Init(_militaryBase, _saveManager, _agentsManager);
        _agentsManager.GetAllSoldiers().ForEach(soldier => _soldierAvailableQueue.AddSoldier(soldier, withTeleport: true));
        _cookerController.SetAgentsToIdleInteractions(_agentsManager, FortAgentType.Cook);

        var sites = _militaryBase.GetBuildingsInBuildState();
        // With sites open, builders are left to the site controller and get no idle spots.
        if (sites.Count == 0)
        {
            _builderController.SetAgentsToIdleInteractions(_agentsManager, FortAgentType.Builder);
        }

        foreach (var site in sites)
        {
            _buildersInBuildingsController.AddBuildingToList(site);
        }

        PostInstructors();
    }

    public override void Dispose()
    {
        base.Dispose();
        _soldierAvailableQueue.Dispose();
        _buildersInBuildingsController.Dispose();
        _engineersTankBuildWrapper.Dispose();
        _doctorsIdleWrapper.Dispose();
    }

    protected override void OnAvailableAgent(FortAgentAvailableSignal signal)
    {
        var person = signal.FortAgent;
        switch (person.FortAgentType)
        {
            case FortAgentType.Soldier:
                _soldierAvailableQueue.AddSoldier(person, withTeleport: false);
                break;
            case FortAgentType.Cook:
                _cookerController.SendToAnySpot(person, isTeleport: false);
                break;

            // The reception hears of him first, and may have kept him.
            case FortAgentType.DrillInstructor when _agentsManager.IsAgentAvailable(person):
                // The count is of bookings, not of occupied routes: with three routes and two
                // instructors booked he may patrol, with three booked he goes to the idle room.
                var onCall = _agentsManager.AgentCountByBuilding(BuildingType.Patrol, FortAgentType.DrillInstructor);
                PostInstructor(person, mayPatrol: onCall < _patrols.Count, isTeleport: false);
                break;
        }
    }

    protected override void OnStartBuilding(StartBuildingSignal signal) =>
        _buildersInBuildingsController.AddBuildingToList(signal.Buildable);

    protected override void OnEndBuilding(EndBuildingSignal signal)
    {
        var building = signal.Buildable;
        // The site goes first, so that the count below covers just the others; if it was the last
        // one, the count drops to zero and the crew goes home.
        _buildersInBuildingsController.RemoveBuildingFromList(building);
        if (_buildersInBuildingsController.BuildingCount == 0)
        {
            var crew = _agentsManager.TakeAll(FortAgentType.Builder, building.BuildingType, BuildingType.BuildersRoom);
            foreach (var builder in crew)
            {
                builder.HideItemInHands();
                _builderController.SendToAnySpot(builder, isTeleport: true);
            }
        }

        if (building.BuildingType == BuildingType.Infirmary)
        {
            PostDoctors();
        }
        else if (building.BuildingType == BuildingType.ArmyTankPlant)
        {
            _engineersTankBuildWrapper.OnEndBuild(building);
        }
    }

    protected override void OnUpgradeObject(UpgradeObjectSignal signal)
    {
        switch (signal.Upgradable.Parent.BuildingType)
        {
            case BuildingType.Compartment:
                _soldierAvailableQueue.AddUpgradable(signal.Upgradable);
                break;
            case BuildingType.ArmyTankPlant:
                _engineersTankBuildWrapper.OnUpgradeObject(signal.Upgradable);
                break;
        }
    }

    private void OnHireAgent(HireAgentSignal signal)
    {
        var person = signal.Agent;
        switch (person.FortAgentType)
        {
            case FortAgentType.DrillInstructor when _agentsManager.IsAgentAvailable(person):
                PostInstructor(person, mayPatrol: true, isTeleport: true);
                break;
            case FortAgentType.Cook:
                _cookerController.SendToAnySpot(person, isTeleport: true);
                _agentsManager.AssignAgentToBuilding(BuildingType.Kitchen, person);
                break;
            // The guard itself acts: TryRepointAllBuilders runs for each builder hired, and he
            // gets an idle spot just when it returns false.
            case FortAgentType.Builder when !_buildersInBuildingsController.TryRepointAllBuilders():
                _builderController.SendToAnySpot(person, isTeleport: true);
                break;
            case FortAgentType.Engineer:
                _engineersTankBuildWrapper.OnHireAgent(person);
                break;
            case FortAgentType.Doctor:
                _doctorsIdleWrapper.AddAgent(person);
                break;
        }
    }

    /// <summary>A fired instructor needs nothing here: his route fell vacant when his orders were cancelled.</summary>
    private void OnFireAgent(FireAgentSignal signal)
    {
        switch (signal.Agent.FortAgentType)
        {
            case FortAgentType.Builder:
                _buildersInBuildingsController.TryRepointAllBuilders();
                break;
            case FortAgentType.Engineer:
                _engineersTankBuildWrapper.OnFireAgent(signal.Agent);
                break;
        }
    }

    /// <summary>
    /// The order of the test matters: TrySend cancels the instructor's current order even when it
    /// finds no route, so it is not called at all unless he may patrol.
    /// </summary>
    private void PostInstructor(FortAgent instructor, bool mayPatrol, bool isTeleport)
    {
        if (!mayPatrol || !_patrols.TrySend(instructor, isTeleport))
        {
            _sergeantController.SendToAnySpot(instructor, isTeleport);
        }
    }

    private void PostInstructors()
    {
        // Yesterday's patrols go back to their room, so that today's are chosen from everyone.
        _patrols.StopAll();
        // Empties the Patrol booking, so that the next call can choose afresh and book no more
        // than there are routes: with five free instructors and two routes, two patrol and three
        // are left for the idle spots.
        _agentsManager.TakeAll(FortAgentType.DrillInstructor, BuildingType.Patrol, BuildingType.InstructorRoom);
        _agentsManager.Take(FortAgentType.DrillInstructor, _patrols.Count, BuildingType.InstructorRoom, BuildingType.Patrol)
            .ForEach(instructor => _patrols.TrySend(instructor, isTeleport: true));
        // Comes last, because it books from whoever the patrols left in the instructors' room.
        _sergeantController.SetAgentsToIdleInteractions(_agentsManager, FortAgentType.DrillInstructor);
    }

    /// <summary>
    /// Runs at start and again when an infirmary is finished; without idle spots it leaves the
    /// bookings and the present helper as they are.
    /// </summary>
    private void PostDoctors()
    {
        var spots = _militaryBase.OwnPoints(BuildingType.Infirmary, InteractableObjectType.Idle);
        if (spots.Count > 0)
        {
            var everyone = _agentsManager.GetCountOfAgentByType(FortAgentType.Doctor);
            // Source and target are the same, so this gathers the doctors already in the infirmary
            // and tops them up with free ones; the count of all doctors is an upper limit that
            // cuts nobody off.
            var doctors = _agentsManager.Take(FortAgentType.Doctor, everyone, BuildingType.Infirmary, BuildingType.Infirmary);
            // The old helper is ended before its successor takes the same doctors, so that two do
            // not give them orders.
            _doctorsIdleWrapper.Dispose();
            _doctorsIdleWrapper = new DoctorsIdleWrapper();
            _doctorsIdleWrapper.Init(doctors, spots, isTeleport: true);
        }
    }
}
