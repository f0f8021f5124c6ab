/*
 * Fills the soldiers' free time with games. Begin takes soldiers from their previous buildings,
 * sends the tank crews to the classroom, and gives the rest to an AgentsPointingService built over
 * stations: the games, plus shuffled watching and idle places. While that service exists, new game
 * furniture and freed soldiers are passed on to it. End disposes of it and releases the rest room.
 */
using static Reveille.Game.Base.Interaction.InteractableObjectType;

namespace Reveille.Game.Activities.FreeTime;

/// <summary>Leisure: soldiers play every game once and watch in between. Tank crews sit in class instead.</summary>
public sealed class FreeTimeState : TimedState
{
    private static readonly InteractableObjectType[] Games =
        [PingPong, TableFootball, GamingConsole, AeroHockey, Basketball, Darts];

    /// <summary>
    /// Games with watching places of their own. Those of the console are added separately in
    /// GetShuffledWaitingPlaces, and basketball has none here.
    /// </summary>
    private static readonly (InteractableObjectType Game, InteractableObjectType Spots)[] Audiences =
    [
        (AeroHockey, WatchGameHockey),
        (Darts, WatchGameDarts),
        (PingPong, WatchGamePingPong),
        (TableFootball, WatchGameFootball),
    ];

    private List<FortAgent> _soldiers = [];
    private AgentsPointingService? _agentsPointingService;

    protected override void Begin(bool isOnStart)
    {
        // Used as the limit for each source, so none of them is cut short.
        var everyone = _agentsManager.GetCountOfAgentByType(FortAgentType.Soldier);
        BuildingType[] sources = isOnStart ? [BuildingType.Tiers, BuildingType.DiningRoom] : [BuildingType.DiningRoom];
        // Tank soldiers are taken along with the rest and only then filtered out, so the list
        // given to the games leaves them out.
        _soldiers = [.. sources
            .SelectMany(source => _agentsManager.Take(FortAgentType.Soldier, everyone, source, BuildingType.RestRoom))
            .Where(soldier => soldier.SoldierType != SoldierType.Tank)];
        SendTankistsToClassroom(isTeleport: false);

        var waitingPlaces = GetShuffledWaitingPlaces();
        if (isOnStart)
        {
            // Idle places come first, and Union drops their repeats from waitingPlaces, so no
            // place is offered twice.
            _soldiers.SendTo(RestRoomPoints(Idle).Union(waitingPlaces), isTeleport: true).Forget();
        }

        var stations = Circuits.Stations(
            [.. Games.Select(game => (game, GetInteractableObjectPoints(game))), (WatchGameConsole, waitingPlaces)]);
        // Start may return null, and upgrades and freed soldiers are then ignored.
        _agentsPointingService = Circuits.Start(stations, _soldiers);
        if (_agentsPointingService is not null)
        {
            CheckForDispleasure([_agentsPointingService]).Forget();
        }
    }

    protected override void OnUpgradeObject(UpgradeObjectSignal signal)
    {
        if (signal.Upgradable.IsNew && Games.Contains(signal.Upgradable.InteractableObjectType))
        {
            _agentsPointingService?.ReplacePointsOf(signal.Upgradable);
        }
    }

    protected override void OnAvailableAgent(FortAgentAvailableSignal signal)
    {
        if (_agentsPointingService is not null && signal.FortAgent.FortAgentType == FortAgentType.Soldier)
        {
            _agentsPointingService.UpdateAgentList(signal.FortAgent);
            _agentsManager.AssignAgentToBuilding(BuildingType.RestRoom, signal.FortAgent);
        }
    }

    protected override void End()
    {
        _agentsPointingService?.Dispose();
        _agentsPointingService = null;
        // Players at the stadium are covered too, since Begin took them for the rest room.
        Release(BuildingType.RestRoom);
    }

    private void SendTankistsToClassroom(bool isTeleport)
    {
        const BuildingType Classroom = BuildingType.MillitaryClassroom;
        if (_militaryBase.FirstBuilt(Classroom) is null)
        {
            return;
        }

        var teacher = new AgentRequest(FortAgentType.DrillInstructor, 1, BuildingType.InstructorRoom, IsRandom: false);
        _agentsManager.TakeFortAgent(teacher)
            .SendTo(_militaryBase.OwnPoints(Classroom, BarracksPositionForSergeant), isTeleport).Forget();

        // A crew that is still out in the training tank cannot be called away from it.
        _agentsManager.GetAllSoldiersByType(SoldierType.Tank)
            .Except(_agentsManager.GetAgentsByTypeInBuildingType(FortAgentType.Soldier, BuildingType.TankPoligon))
            .SendTo(_militaryBase.FurniturePoints(Classroom, Desk, FortAgentType.Soldier), isTeleport).Forget();
    }

    /// <summary>
    /// Watching places count only for games that have points. With darts alone the list holds the
    /// places for WatchGameConsole, WatchGameDarts and Idle. OrderBy draws one random key for each
    /// place, which shuffles them.
    /// </summary>
    private List<InteractableObjectPoint> GetShuffledWaitingPlaces() =>
    [
        .. Audiences.Where(audience => GetInteractableObjectPoints(audience.Game).Count > 0).Select(audience => audience.Spots)
            .Prepend(WatchGameConsole)
            .Append(Idle)
            .SelectMany(RestRoomPoints)
            .OrderBy(_ => Rng.Value),
    ];

    private List<InteractableObjectPoint> GetInteractableObjectPoints(InteractableObjectType game) =>
        _militaryBase.FurniturePoints(
            game == Basketball ? BuildingType.Stadium : BuildingType.RestRoom, game, FortAgentType.Soldier);

    private IReadOnlyList<InteractableObjectPoint> RestRoomPoints(InteractableObjectType kind) =>
        _militaryBase.OwnPoints(BuildingType.RestRoom, kind);
}
