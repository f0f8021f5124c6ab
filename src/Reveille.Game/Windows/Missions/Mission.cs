namespace Reveille.Game.Windows.Missions;

/// <summary>A goal of the live base. Once complete it stays so, and waits for the player to claim its reward.</summary>
public abstract class Mission
{
    private MissionConfigInitializer _missionConfigInitializer = null!;
    private bool _isComplete;

    protected MilitaryBaseController _baseController = null!;
    protected AgentsManager _agentsManager = null!;

    private SaveManager _saveManager = null!;

    public MissionConfigInitializer MissionConfigInitializer => _missionConfigInitializer;

    public bool IsComplete => _isComplete;

    public void Init(
        MissionConfigInitializer row, SaveManager saveManager, MilitaryBaseController baseController, AgentsManager agentsManager)
    {
        _missionConfigInitializer = row;
        _saveManager = saveManager;
        _baseController = baseController;
        _agentsManager = agentsManager;
    }

    public virtual bool CheckComplete() => GetCurrentProgress() >= GetGoal();

    public abstract int GetCurrentProgress();

    public abstract int GetGoal();

    /// <summary>Opens the window in which the player can get on with it, if there is one.</summary>
    public abstract void GoToGoal(UIManager uiManager);

    public void Complete()
    {
        _isComplete = true;
        AnalyticsManager.LogEvent(MissionConfigInitializer.PhraseKey);
    }

    public void GetReward()
    {
        var (currency, amount) = MissionConfigInitializer.CurrencyValue;
        _saveManager.PrefsData.CurrenciesInfoModel.Grant(currency, amount, _baseController.CurrentBase.ID);
    }

    protected void GoToFirstUnbuilt(BuildingType type) =>
        _baseController.CurrentBase.GetBuildingsByType(type).FirstOrDefault(building => !building.IsBuilt)?.GoToBuildWindow();
}
