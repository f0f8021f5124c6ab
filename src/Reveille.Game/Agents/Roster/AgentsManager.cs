namespace Reveille.Game.Agents.Roster;

/// <summary>
/// The roster of the live base. Everybody on it is available, booked to a kind of building, or both; activities keep no
/// people of their own, but take them from here and hand them back.
/// </summary>
public sealed partial class AgentsManager(FortAgentsConfig fortAgentsConfig) : Component, IDisposable
{
    private readonly FortAgentsConfig _fortAgentsConfig = fortAgentsConfig;
    private readonly AgentList _availableAgents = new();
    private readonly Dictionary<BuildingType, AgentList> _busyAgents =
        Enum.GetValues<BuildingType>().ToDictionary(type => type, _ => new AgentList());

    private readonly HashSet<FortAgent> _seen = [];
    private readonly List<FortAgent> _counted = [];
    private SignalBus _signalBus = null!;
    private MilitaryBaseController _militaryBaseController = null!;
    private SaveManager _saveManager = null!;
    private GameConfig _gameConfig = null!;

    public void Construct(
        SignalBus signalBus, MilitaryBaseController militaryBaseController, SaveManager saveManager, GameConfig gameConfig)
    {
        _signalBus = signalBus;
        _militaryBaseController = militaryBaseController;
        _saveManager = saveManager;
        _gameConfig = gameConfig;
    }

    /// <summary>Starts the roster with nobody booked. Whoever the tutorial has booked by then becomes available.</summary>
    public void Init() => InitializeBusyAgents();

    public void InitializeBusyAgents()
    {
        foreach (var booked in _busyAgents.Values)
        {
            foreach (var agent in booked)
            {
                _availableAgents.Add(agent);
            }

            booked.Clear();
        }
    }

    public void Dispose()
    {
        Init();
        _availableAgents.Clear();
    }

    /// <summary>Books available people, who also stay available.</summary>
    public List<FortAgent> TakeFortAgent(AgentRequest request)
    {
        if (request.IsRandom)
        {
            _availableAgents.Shuffle();
        }

        var taken = Limit(_availableAgents.OfKind(request.FortAgentType), request.Quantity);
        taken.ForEach(_busyAgents[request.BuildingType].Add);
        return taken;
    }

    /// <summary>Rebooks people from one kind of building, and makes up a stated quantity from the available ones.</summary>
    public List<FortAgent> TakeFortAgentFromBuilding(BuildingType buildingType, AgentRequest request)
    {
        var source = _busyAgents[buildingType];
        var taken = Limit(source.OfKind(request.FortAgentType), request.Quantity);
        if (taken.Count < request.Quantity)
        {
            var others =
                _availableAgents.FindAll(agent => agent.FortAgentType == request.FortAgentType && !source.Contains(agent));
            var topUp = Limit(others, request.Quantity - taken.Count);
            topUp.ForEach(_availableAgents.Remove);
            taken.AddRange(topUp);
        }

        taken.ForEach(source.Remove);
        taken.ForEach(_busyAgents[request.BuildingType].Add);
        return taken;
    }

    /// <summary>Ends all his bookings and announces him. Somebody who has left is not taken back.</summary>
    public void MakeAgentAvailable(FortAgent agent)
    {
        Unbook(agent);
        _availableAgents.Add(agent);
        AnnounceAvailable(agent);
    }

    public void MakeAvailableAgentsInBuildingByType(BuildingType buildingType, FortAgentType fortAgentType)
    {
        var selected = GetAgentsByTypeInBuildingType(fortAgentType, buildingType);
        selected.ForEach(_availableAgents.Add);
        foreach (var agent in selected)
        {
            _busyAgents[buildingType].Remove(agent);
            AnnounceAvailable(agent);
        }
    }

    /// <summary>Books him to that kind of building and to nothing else.</summary>
    public void AssignAgentToBuilding(BuildingType buildingType, FortAgent agent)
    {
        Strike(agent);
        _busyAgents[buildingType].Add(agent);
    }

    public void AssignAgentsToBuilding(BuildingType buildingType, IEnumerable<FortAgent> agents)
    {
        foreach (var agent in agents)
        {
            AssignAgentToBuilding(buildingType, agent);
        }
    }

    public bool IsAgentAvailable(FortAgent agent) => _availableAgents.Contains(agent);

    /// <summary>Those of a kind who are booked to the building or available, each counted once.</summary>
    public int AgentCountByBuilding(BuildingType buildingType, FortAgentType fortAgentType) =>
        _busyAgents[buildingType].OfKind(fortAgentType).Union(_availableAgents.OfKind(fortAgentType)).Count();

    public List<FortAgent> GetAgentsByTypeInBuildingType(FortAgentType fortAgentType, BuildingType buildingType) =>
        _busyAgents[buildingType].OfKind(fortAgentType);

    public List<FortAgent> GetAllAgentsByType(FortAgentType fortAgentType) => Collect(fortAgentType, []);

    public List<FortAgent> GetAllSoldiers() => GetAllAgentsByType(FortAgentType.Soldier);

    /// <summary>Books every soldier to that kind of building.</summary>
    public List<SoldierFortAgent> GetAllSoldiers(BuildingType buildingType)
    {
        var soldiers = GetAllSoldiers();
        AssignAgentsToBuilding(buildingType, soldiers);
        return [.. soldiers.Cast<SoldierFortAgent>()];
    }

    public List<FortAgent> GetAllSoldiersByType(SoldierType soldierType) => GetAllSoldiers().FindAll(OfBranch(soldierType));

    /// <summary>With <see cref="SoldierType.Everyone"/> the available staff are included.</summary>
    public List<FortAgent> GetAllAvailableSoldiersByType(SoldierType soldierType) =>
        _availableAgents.FindAll(OfBranch(soldierType));

    public FortAgent? FindAgentById(string id) =>
        Enum.GetValues<FortAgentType>().SelectMany(GetAllAgentsByType).FirstOrDefault(agent => agent.ID == id);

    public int GetCountOfAgentByType(FortAgentType fortAgentType) => Collect(fortAgentType, _counted).Count;

    /// <summary>Fills a list with everybody of a kind, once each: the booked by kind of building, then the available.</summary>
    public List<FortAgent> Collect(FortAgentType fortAgentType, List<FortAgent> found)
    {
        found.Clear();
        foreach (var booked in _busyAgents.Values)
        {
            AddFrom(booked);
        }

        AddFrom(_availableAgents);
        _seen.Clear();
        return found;

        void AddFrom(AgentList list)
        {
            foreach (var agent in list)
            {
                if (agent.FortAgentType == fortAgentType && !agent.HasLeft && !agent.IsDestroyed && _seen.Add(agent))
                {
                    found.Add(agent);
                }
            }
        }
    }

    private static List<FortAgent> Limit(List<FortAgent> agents, int quantity) =>
        quantity == AgentRequest.All ? agents : agents[..Math.Clamp(quantity, 0, agents.Count)];

    private static Predicate<FortAgent> OfBranch(SoldierType branch) =>
        agent => branch == SoldierType.Everyone || agent.SoldierType == branch;

    private void AnnounceAvailable(FortAgent agent)
    {
        if (!agent.HasLeft)
        {
            _signalBus.Fire(new FortAgentAvailableSignal(agent));
        }
    }

    private void Unbook(FortAgent agent)
    {
        foreach (var booked in _busyAgents.Values)
        {
            booked.Remove(agent);
        }
    }

    private void Strike(FortAgent agent)
    {
        _availableAgents.Remove(agent);
        Unbook(agent);
    }
}
