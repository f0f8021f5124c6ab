namespace Reveille.Game.Agents.Roster;

// How people join the roster and leave it.
public sealed partial class AgentsManager
{
    public const int AnyModel = -1;

    private int BaseId => _militaryBaseController.CurrentBase.ID;

    /// <summary>Makes a person who is at once available. His saved record is the caller's business.</summary>
    public async Task<FortAgent> CreateAgent(
        FortAgentType fortAgentType, string id, int modelIndex, int daysGone, SoldierType soldierType)
    {
        var agent = Instantiate(fortAgentType, id, modelIndex, soldierType);
        await agent.Init(withSkinChange: true);
        (agent as SoldierFortAgent)?.SetDaysGone(daysGone);
        _availableAgents.Add(agent);
        return agent;
    }

    /// <summary>Makes a recruit with a bed and a saved record. He joins the roster when he has enlisted.</summary>
    public async Task<FortAgent> CreateSoldierForArrive(SoldierType soldierType)
    {
        var recruit = (SoldierFortAgent)Instantiate(FortAgentType.Soldier, "", AnyModel, soldierType);
        Record(recruit, recruit.SoldierType);
        await recruit.Init(withSkinChange: true);
        recruit.SetDaysGone(0);
        recruit.ChangeAgentSkin(AgentSkinType.Civilian, SoldierType.Everyone);
        return recruit;
    }

    /// <summary>Makes a drill instructor on a point, for the tutorial, and adds him to the list.</summary>
    public async Task CreateInstructor(InteractableObjectPoint point, List<FortAgent> instructors)
    {
        var instructor = await CreateAgent(FortAgentType.DrillInstructor, "", AnyModel, 0, SoldierType.Everyone);
        Record(instructor, SoldierType.Soldier);
        instructor.WarpAgent(point.InteractingPoint.Position);
        instructors.Add(instructor);
    }

    /// <summary>Hires a member of staff. Soldiers cannot be hired.</summary>
    public async Task<bool> TryHireAgent(FortAgentType fortAgentType, int modelIndex = AnyModel)
    {
        if (fortAgentType == FortAgentType.Soldier)
        {
            return false;
        }

        var agent = await CreateAgent(fortAgentType, "", modelIndex, 0, SoldierType.Everyone);
        Record(agent, SoldierType.Everyone);
        _saveManager.ForceSave();
        _signalBus.Fire(new HireAgentSignal(agent));
        return true;
    }

    /// <summary>Fires one person of that kind, an available one if there is any.</summary>
    public void ReleaseAgent(FortAgentType fortAgentType)
    {
        if (_availableAgents.OfKind(fortAgentType).Concat(GetAllAgentsByType(fortAgentType)).FirstOrDefault() is not { } agent)
        {
            return;
        }

        Strike(agent);
        agent.Release();
        agent.Hide();
        _signalBus.Fire(new FireAgentSignal(agent));
    }

    /// <summary>Takes a graduate off the roster. The graduation still has to walk him out and release him.</summary>
    public void ReleaseSoldier(FortAgent fortAgent)
    {
        fortAgent.HasLeft = true;
        Strike(fortAgent);
        _signalBus.Fire(new FireAgentSignal(fortAgent));
    }

    private FortAgent Instantiate(FortAgentType fortAgentType, string id, int modelIndex, SoldierType soldierType)
    {
        // A saved index may be one that this version no longer has. The person matters more than his face.
        var look = _fortAgentsConfig.GetFortAgentByModelIndex(modelIndex) is { } saved && saved.FortAgentType == fortAgentType
            ? saved
            : _fortAgentsConfig.GetFortAgentByType(fortAgentType);
        var agent = look.FortAgentTemplate.Instantiate(Transform).RequireComponent<FortAgent>();
        agent.SetSoldierType(soldierType);
        agent.SetIndexModel(look.Index);
        agent.SetID(id.Length > 0 ? id : RandomIds.GetRandomId());

        // The bed is taken before anything is awaited, so that a second bus cannot promise it to somebody else.
        if (fortAgentType == FortAgentType.Soldier)
        {
            _saveManager.PrefsData.SoldierPlaceInfoModel.TrySetSoldierToEmptySoldierPlace(BaseId, agent.SoldierType, agent.ID);
        }

        return agent;
    }

    private void Record(FortAgent agent, SoldierType soldierType) =>
        _saveManager.PrefsData.AgentsInfoModel.AddAgent(agent.IndexModel, agent.ID, 0, BaseId, agent.FortAgentType, soldierType);
}
