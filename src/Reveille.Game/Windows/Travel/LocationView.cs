/*
 * Shows one base on the travel map and moves the player there on a click. Init works out from the
 * trained total whether the base is locked, current or open to travel, and keeps the last answer
 * in _isAway. While the component is enabled, each TimeTickSignal refreshes the countdown from
 * that flag and the saved time stamps. Travel saves the new base before it restarts the scene,
 * unless the travel tutorial is still to be done.
 */
namespace Reveille.Game.Windows.Travel;

/// <summary>One base on the map: locked, the player's present one, or a place to travel to.</summary>
public sealed class LocationView(int locationId) : Component
{
    private const float SecondsBeforeLeaving = 0.03f;

    private readonly int _locationId = locationId;
    private readonly Button _travelButton = null!;
    private readonly Label _soldiersCountText = null!;
    private readonly Label _needSoldiersCountText = null!;
    private readonly GameObject _lockedObject = null!;
    private readonly GameObject _youAreHereObject = null!;
    private readonly Label _timerText = null!;
    private GameConfig _gameConfig = null!;
    private SaveManager _saveManager = null!;
    private MilitaryBaseController _militaryBaseController = null!;
    private SignalBus _signalBus = null!;
    /// <summary>
    /// Written only by Init and read at each tick, so a change of base or total shows only after
    /// the next Init. It starts as false, which keeps the timer hidden until then.
    /// </summary>
    private bool _isAway;

    public int LocationId => _locationId;

    public required Button TravelButton { get => _travelButton; init => _travelButton = value; }

    public required Label SoldiersCountText { get => _soldiersCountText; init => _soldiersCountText = value; }

    public required Label NeedSoldiersCountText { get => _needSoldiersCountText; init => _needSoldiersCountText = value; }

    public required GameObject LockedObject { get => _lockedObject; init => _lockedObject = value; }

    public required GameObject YouAreHereObject { get => _youAreHereObject; init => _youAreHereObject = value; }

    /// <summary>Shows for how much longer the base earns without the player.</summary>
    public required GameObject Timer { get; init; }

    public required Label TimerText { get => _timerText; init => _timerText = value; }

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
        var need = _gameConfig.EconomyConfig.GetItemByKey(EconomyConfig.EconomyEnum.Soldiers_quantity_to_next_base, _locationId);
        var isHere = _militaryBaseController.CurrentBase.ID == _locationId;
        // With a need of 50, a total of 49 locks the base and 50 opens it. The player's present
        // base is never shown as locked, whatever the total.
        var isLocked = trainedOnAllBases < need && !isHere;
        _isAway = !isLocked && !isHere;
        NeedSoldiersCountText.Text = $"{need}";
        SoldiersCountText.Text = $"{_saveManager.PrefsData.AgentsInfoModel.GetCurrentCountOfTrainedSoldiersAtBase(_locationId)}";
        LockedObject.SetActive(isLocked);
        YouAreHereObject.SetActive(isHere);
        TravelButton.GameObject.SetActive(_isAway);
        RefreshTimer();
    }

    protected override void OnCreated() => TravelButton.Clicked += () => Travel().Forget();

    protected override void OnEnabled() => SubscribeTimer();

    /// <summary>
    /// Has to name the same method as SubscribeTimer, or the ticks would go on reaching a disabled
    /// view.
    /// </summary>
    protected override void OnDisabled() => _signalBus.Unsubscribe<TimeTickSignal>(RefreshTimer);

    private void SubscribeTimer() => _signalBus.Subscribe<TimeTickSignal>(RefreshTimer);

    private void RefreshTimer()
    {
        var credited = TimeSpan.FromHours(_saveManager.PrefsData.militaryBaseTimesModel.MaxHoursCount).TotalSeconds;
        // In milliseconds since 1970. A base without a stamp gives 0, which makes the time away so
        // long that it outruns any ordinary credit and the timer stays hidden.
        double leftAt = _saveManager.PauseTimeStamp.GetValueOrDefault(_locationId);
        var away = (Time.WallClock.ToUnixTimeMilliseconds() - leftAt) / 1000;
        // A stamp later than the present time gives a negative away and no timer. At least one
        // whole second must be left, because the cast below cuts off fractions and would show
        // zero. With 2 hours credited and 1800 seconds away, 7200 - 1800 leaves 5400 seconds to
        // show.
        var isEarning = _isAway && away > 0 && credited - away >= 1;
        Timer.SetActive(isEarning);
        TimerText.Text = isEarning ? TextUtils.GetTextForTimer((int)(credited - away)) : "";
    }

    private async Task Travel()
    {
        // Until this tutorial is done, a click only announces itself by signal, and the current
        // base stays as it is.
        if (!_saveManager.PrefsData.TutorialModel.IsContextTutorDone(TutorialType.Base2Travel))
        {
            _signalBus.Fire(new ClickTravelButton(_locationId));
            return;
        }

        // The new id must be set before the save, and the save made before the restart, so that
        // the saved data already names the new base.
        _saveManager.PrefsData.MilitaryBasesModel.SetCurrentBaseId(_locationId);
        _saveManager.ForceSave();
        await Wait.Seconds(SecondsBeforeLeaving);
        SceneManagement.RestartCurrentSceneAsync();
    }
}
