namespace Reveille.Game.Core.Clock;

/// <summary>Applies the time spent away to the timers and the clock.</summary>
public sealed class PauseTimeStampController
{
    private TimeManager _timeManager = null!;
    private SaveManager _saveManager = null!;
    private GameTimeManager _gameTimeManager = null!;
    private MilitaryBaseController _militaryBaseController = null!;

    public void Construct(
        TimeManager timeManager,
        SaveManager saveManager,
        GameTimeManager gameTimeManager,
        MilitaryBaseController militaryBaseController)
    {
        _timeManager = timeManager;
        _saveManager = saveManager;
        _gameTimeManager = gameTimeManager;
        _militaryBaseController = militaryBaseController;
    }

    public async Task Init()
    {
        await OnEnterBase(_timeManager.ApplicationPausePassedTimestamp);
        _timeManager.OnApplicationResumed += OnPauseStamp;
    }

    /// <summary>Entering a base credits no more than the offline hours.</summary>
    public Task OnEnterBase(long stampTime) =>
        CatchUp(
            GameTimeUtils.ConvertRealtimeToGameTimeLong(stampTime, _saveManager.PrefsData.militaryBaseTimesModel.MaxHoursCount));

    /// <summary>Returning from the background credits all the time that passed.</summary>
    public void OnPauseStamp(long stampTime) => CatchUp(stampTime / 1000).Forget();

    private Task CatchUp(long seconds)
    {
        _saveManager.PrefsData.TimerModel.DecreaseTimeOfBaseTimers(_militaryBaseController.CurrentBase.ID, seconds);
        return _gameTimeManager.CalculateTime(seconds);
    }
}
