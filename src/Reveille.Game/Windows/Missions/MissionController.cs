/*
 * Builds the live base's missions from saved keys or the config, watches game signals for their
 * completion and records the claims. Construct has to run before Init, which fills the list and
 * checks it once; after that each signal rechecks only the missions of its own type. A completed
 * mission stays in the list, left out of GetListOfMissions, until CompleteMission removes it.
 * GetRewardFromMission pays but does not claim, so a caller needs both calls.
 */
namespace Reveille.Game.Windows.Missions;

/// <summary>
/// The unclaimed missions of the live base. Only claims are saved: a restart finds a finished mission complete again.
/// </summary>
public sealed class MissionController
{
    private readonly List<Mission> _missions = [];
    private SignalBus _signalBus = null!;
    private UIManager _uiManager = null!;
    private SaveManager _saveManager = null!;
    private AgentsManager _agentsManager = null!;
    private MilitaryBaseController _militaryBaseController = null!;
    private GameConfig _gameConfig = null!;

    /// <summary>
    /// Follows the current base at once, whereas _missions keeps its contents until Init runs
    /// again.
    /// </summary>
    private int BaseID => _militaryBaseController.CurrentBase.ID;

    private MissionsModel MissionsModel => _saveManager.PrefsData.MissionsModel;

    public void Construct(
        SignalBus signalBus,
        UIManager uiManager,
        SaveManager saveManager,
        AgentsManager agentsManager,
        MilitaryBaseController militaryBaseController,
        GameConfig gameConfig)
    {
        _signalBus = signalBus;
        _uiManager = uiManager;
        _saveManager = saveManager;
        _agentsManager = agentsManager;
        _militaryBaseController = militaryBaseController;
        _gameConfig = gameConfig;
        signalBus.Subscribe<UpgradeObjectSignal>(OnUpgradeObject);
        signalBus.Subscribe<EndBuildingSignal>(OnFinishBuilding);
        signalBus.Subscribe<HireAgentSignal>(OnHireAgent);

        // Missions are loaded before the staff are, so a hire mission that was complete at the last exit is found only now.
        signalBus.Subscribe<GameLoadedSignal>(CheckMissions<HireAgentMission>);
    }

    public void Init()
    {
        SetAllMissions();
        CheckAllMissions();
    }

    /// <summary>Those that are still to be done.</summary>
    public IReadOnlyList<Mission> GetListOfMissions() => _missions.FindAll(mission => !mission.IsComplete);

    public Mission? GetFirstCompletedMission() => _missions.Find(mission => mission.IsComplete);

    /// <summary>It never pushes another window away; closing that one brings the question up again.</summary>
    public void TryOpenWindowForRewardMission()
    {
        // A previous window that is already hidden counts as gone; only one still on show holds
        // the question back.
        if (GetFirstCompletedMission() is not null && _uiManager.GetPreviousScreen(UIType.Window) is null or { IsHide: true })
        {
            _uiManager.Show<MissionCompleteWindowController>().Forget();
        }
    }

    /// <summary>Records the mission as claimed.</summary>
    public void CompleteMission(Mission mission)
    {
        // Without the removal GetFirstCompletedMission would go on returning this mission.
        _missions.Remove(mission);
        MissionsModel.CompleteMission(BaseID, mission.MissionConfigInitializer.PhraseKey);
        _saveManager.ForceSave();
    }

    public void GetRewardFromMission(Mission mission)
    {
        // Pays at once and leaves both the list and the claim as they are. Dollars go to the base
        // that is current at this moment.
        mission.GetReward();
        _saveManager.ForceSave();
    }

    /// <summary>
    /// The first value that isn't zero decides, in this order: a row with an AgentValue of 3 and a
    /// BuildingValue of 2 becomes a hire mission. A row with none of the three gives null, and
    /// SetMission passes over it.
    /// </summary>
    private static Mission? MissionFor(MissionConfigInitializer row) => row switch
    {
        { AgentValue.Value: not 0 } => new HireAgentMission(),
        { BuildingValue.Value: not 0 } => new BuildBuildingMission(),
        { InteractableValue.Value: not 0 } => new UpgradeObjectMission(),
        _ => null,
    };

    private void SetAllMissions()
    {
        _missions.Clear();
        // The keys are copied into a new list because SetMission calls TryAddCurrentMission on the
        // same model while they are being walked.
        List<string> keys = [.. MissionsModel.GetMissionsList(BaseID)];
        if (keys.Count == 0)
        {
            // The config is consulted only when no current missions are saved. With rows a, b and
            // c, of which a has been claimed, b and c are taken up.
            var rows = _gameConfig.MissionConfig.GetMissionsForBase(BaseID);
            keys.AddRange(rows.Select(row => row.PhraseKey).Where(key => !MissionsModel.IsMissionCompleted(BaseID, key)));
        }

        keys.ForEach(SetMission);
    }

    private void SetMission(string key)
    {
        // A saved key that the config no longer knows is skipped without an error, and is not
        // added to the model again.
        if (_gameConfig.MissionConfig.GetItemByKey(BaseID, key) is { } row && MissionFor(row) is { } mission)
        {
            mission.Init(row, _saveManager, _militaryBaseController, _agentsManager);
            _missions.Add(mission);
            MissionsModel.TryAddCurrentMission(BaseID, key);
        }
    }

    private void OnUpgradeObject() => CheckMissions<UpgradeObjectMission>();

    private void OnFinishBuilding() => CheckMissions<BuildBuildingMission>();

    private void OnHireAgent() => CheckMissions<HireAgentMission>();

    private void CheckAllMissions()
    {
        CheckMissions<HireAgentMission>();
        CheckMissions<BuildBuildingMission>();
        CheckMissions<UpgradeObjectMission>();
    }

    private void CheckMissions<T>()
        where T : Mission
    {
        // FindAll returns a separate list, so a handler of the signal can claim a mission, and so
        // change _missions, without breaking this loop.
        foreach (var mission in _missions.FindAll(mission => mission is T && !mission.IsComplete && mission.CheckComplete()))
        {
            // Completed before the signal is fired, so that a handler already finds it through
            // GetFirstCompletedMission.
            mission.Complete();
            _signalBus.Fire(new MissionCompleteSignal());
        }
    }
}
