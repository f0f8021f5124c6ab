namespace Reveille.Game.Core.Models;

/// <summary>The people of each base, and how many soldiers have graduated there.</summary>
public sealed class AgentsInfoModel : ISaveData
{
    [Saved] private readonly Dictionary<int, List<AgentData>> _agentsInfo = new() { [0] = [], [1] = [], [2] = [] };
    [Saved] private readonly Dictionary<int, int> _graduatedSoldiersCount = new() { [0] = 0, [1] = 0, [2] = 0 };

    private SignalBus _signalBus = null!;

    public IReadOnlyDictionary<int, List<AgentData>> AgentsInfo => _agentsInfo;

    public IReadOnlyDictionary<int, int> GraduatedSoldiersCount => _graduatedSoldiersCount;

    public void Construct(SignalBus signalBus) => _signalBus = signalBus;

    /// <summary>A soldier whose days served are below none would never graduate, and never give up his bed.</summary>
    public void Initialize()
    {
        foreach (var agents in _agentsInfo.Values)
        {
            for (var index = 0; index < agents.Count; index++)
            {
                var agent = agents[index];
                agents[index] = agent with { DaysGone = SavedRange.Clamp(agent.DaysGone, 0, int.MaxValue, $"days of {agent.ID}") };
            }
        }
    }

    /// <summary>The map adds the graduates of all bases up, so their sum must fit a count too.</summary>
    public bool IsSound() =>
        _graduatedSoldiersCount?.Values.All(count => count >= 0) == true
        && _graduatedSoldiersCount.Values.Sum(count => (long)count) <= int.MaxValue
        && _agentsInfo?.Values.All(IsSoundRoster) == true;

    /// <summary>Adds a person, unless the base already has one with this id.</summary>
    public void AddAgent(
        int indexModel,
        string id,
        int daysGone,
        int baseId,
        FortAgentType fortAgentType,
        SoldierType soldierType)
    {
        if (IndexOf(id, baseId) < 0)
        {
            _agentsInfo[baseId].Add(new AgentData(fortAgentType, indexModel, id, daysGone, soldierType));
        }
    }

    public void ReleaseAgent(string id, int baseId)
    {
        var index = IndexOf(id, baseId);
        if (index >= 0)
        {
            _agentsInfo[baseId].RemoveAt(index);
        }
    }

    public void SetDaysGoneToSoldierById(string id, int daysGone, FortAgentType fortAgentType, int baseId)
    {
        var index = IndexOf(id, baseId);
        if (index >= 0)
        {
            var agents = _agentsInfo[baseId];
            agents[index] = agents[index] with { DaysGone = daysGone, FortAgentType = fortAgentType };
        }
    }

    /// <summary>Strikes from the base everybody whom the test, asked of each in turn, leaves out; the change is logged.</summary>
    public List<AgentData> KeepAgents(int baseId, Predicate<AgentData> isKept)
    {
        var agents = _agentsInfo[baseId];
        var kept = agents.FindAll(isKept);
        if (kept.Count < agents.Count)
        {
            ZevrinDebugger.LogWarning(
                "The saved count of people of base", baseId, agents.Count, "is out of range and loads as", kept.Count);
            agents.Clear();
            agents.AddRange(kept);
        }

        return agents;
    }

    public List<AgentData> GetAllAgentsByTypeInBase(FortAgentType fortAgentType, int baseId) =>
        _agentsInfo[baseId].FindAll(agent => agent.FortAgentType == fortAgentType);

    /// <summary>Counts one graduate without announcing it.</summary>
    public void AddGraduatedSoldier(int baseID) => Count(baseID, 1);

    public void AddGraduatedSoldiers(int baseID, int agentsCount) =>
        _signalBus.Fire(new SoldierGraduationSignal(Count(baseID, agentsCount)));

    public int GetCurrentCountOfTrainedSoldiersAtBase(int baseId) => _graduatedSoldiersCount[baseId];

    public int GetSumOfAllTrainedSoldiers() => _graduatedSoldiersCount.Values.Sum();

    private static bool IsSoundRoster(List<AgentData>? agents)
    {
        var ids = new HashSet<string>(agents?.Count ?? 0);
        return agents?.TrueForAll(agent =>
            agent.ID != null && ids.Add(agent.ID) && Enum.IsDefined(agent.FortAgentType) && Enum.IsDefined(agent.SoldierType))
            == true;
    }

    /// <summary>The counts of all bases stop where their sum would no longer fit one.</summary>
    /// <returns>How many were counted.</returns>
    private int Count(int baseID, int graduates)
    {
        var counted = Math.Min(graduates, int.MaxValue - GetSumOfAllTrainedSoldiers());
        _graduatedSoldiersCount[baseID] += counted;
        return counted;
    }

    private int IndexOf(string id, int baseId) => _agentsInfo[baseId].FindIndex(agent => agent.ID == id);
}
