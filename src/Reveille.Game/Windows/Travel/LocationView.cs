namespace Reveille.Game.Windows.Travel;

/// <summary>One base on the map: locked, the player's present one, or a place to travel to.</summary>
public sealed class LocationView(int locationId) : Component
{
    private const float SecondsBeforeLeaving = 0.03f;

    private GameConfig _gameConfig = null!;
    private SaveManager _saveManager = null!;
    private MilitaryBaseController _militaryBaseController = null!;
    private SignalBus _signalBus = null!;
    private bool _isAway;

    public int LocationId => locationId;

    public required Button TravelButton { get; init; }

    public required Label SoldiersCountText { get; init; }

    public required Label NeedSoldiersCountText { get; init; }

    public required GameObject LockedObject { get; init; }

    public required GameObject YouAreHereObject { get; init; }

    /// <summary>Shows for how much longer the base earns without the player.</summary>
    public required GameObject Timer { get; init; }

    public required Label TimerText { get; init; }

    public void Construct(
        GameConfig gameConfig, SaveManager saveManager, MilitaryBaseController militaryBaseController, SignalBus signalBus)
    {
        _gameConfig = gameConfig;
        _saveManager = saveManager;
        _militaryBaseController = militaryBaseController;
        _signalBus = signalBus;
    }

    public void Init(int trainedOnAllBases)
    {
        var need = _gameConfig.EconomyConfig.GetItemByKey(EconomyConfig.EconomyEnum.Soldiers_quantity_to_next_base, locationId);
        var isHere = _militaryBaseController.CurrentBase.ID == locationId;
        var isLocked = trainedOnAllBases < need && !isHere;
        _isAway = !isLocked && !isHere;
        NeedSoldiersCountText.Text = $"{need}";
        SoldiersCountText.Text = $"{_saveManager.PrefsData.AgentsInfoModel.GetCurrentCountOfTrainedSoldiersAtBase(locationId)}";
        LockedObject.SetActive(isLocked);
        YouAreHereObject.SetActive(isHere);
        TravelButton.GameObject.SetActive(_isAway);
        RefreshTimer();
    }

    protected override void OnCreated() => TravelButton.Clicked += () => Travel().Forget();

    protected override void OnEnabled() => _signalBus.Subscribe<TimeTickSignal>(RefreshTimer);

    protected override void OnDisabled() => _signalBus.Unsubscribe<TimeTickSignal>(RefreshTimer);

    private void RefreshTimer()
    {
        var credited = TimeSpan.FromHours(_saveManager.PrefsData.militaryBaseTimesModel.MaxHoursCount).TotalSeconds;
        double leftAt = _saveManager.PauseTimeStamp.GetValueOrDefault(locationId);
        var away = (Time.WallClock.ToUnixTimeMilliseconds() - leftAt) / 1000;
        var isEarning = _isAway && away > 0 && credited - away >= 1;
        Timer.SetActive(isEarning);
        TimerText.Text = isEarning ? TextUtils.GetTextForTimer((int)(credited - away)) : "";
    }

    private async Task Travel()
    {
        if (!_saveManager.PrefsData.TutorialModel.IsContextTutorDone(TutorialType.Base2Travel))
        {
            _signalBus.Fire(new ClickTravelButton(locationId));
            return;
        }

        _saveManager.PrefsData.MilitaryBasesModel.SetCurrentBaseId(locationId);
        _saveManager.ForceSave();
        await Wait.Seconds(SecondsBeforeLeaving);
        SceneManagement.RestartCurrentSceneAsync();
    }
}
