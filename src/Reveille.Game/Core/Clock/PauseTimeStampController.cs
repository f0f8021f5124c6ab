namespace Reveille.Game.Core.Clock;

/// <summary>Applies the time spent away to the live base's timers, its clock and its soldiers.</summary>
public sealed class PauseTimeStampController
{
    private TimeManager _timeManager = null!;
    private SaveManager _saveManager = null!;
    private GameTimeManager _gameTimeManager = null!;
    private MilitaryBaseController _militaryBaseController = null!;
    private GraduationController _graduationController = null!;
    private IncomeController _incomeController = null!;

    private int MaxHoursCount => _saveManager.PrefsData.militaryBaseTimesModel.MaxHoursCount;

    public void Construct(
        TimeManager timeManager,
        SaveManager saveManager,
        GameTimeManager gameTimeManager,
        MilitaryBaseController militaryBaseController,
        GraduationController graduationController,
        IncomeController incomeController)
    {
        _timeManager = timeManager;
        _saveManager = saveManager;
        _gameTimeManager = gameTimeManager;
        _militaryBaseController = militaryBaseController;
        _graduationController = graduationController;
        _incomeController = incomeController;
    }

    public async Task Init()
    {
        await OnEnterBase(_timeManager.ApplicationPausePassedTimestamp);
        _timeManager.OnApplicationResumed += OnPauseStamp;
    }

    /// <summary>Entering a base credits no more than the offline hours.</summary>
    public Task OnEnterBase(long stampTime)
    {
        var seconds = GameTimeUtils.ConvertRealtimeToGameTimeLong(stampTime, MaxHoursCount);
        return CatchUp(seconds, seconds);
    }

    /// <summary>
    /// Returning from the background moves the timers and the clock on by all the time that passed. An absence that the
    /// away screen is shown for credits its graduates over the offline hours, as its money is; a shorter one is paid at
    /// once, as it would have been paid live.
    /// </summary>
    public void OnPauseStamp(long stampTime)
    {
        var seconds = stampTime / 1000;
        if (TimeManager.IsAwayScreenDue(stampTime))
        {
            CatchUp(seconds, GameTimeUtils.ConvertRealtimeToGameTimeLong(stampTime, MaxHoursCount)).Forget();
            return;
        }

        DecreaseTimers(seconds);
        if (_gameTimeManager.MidnightsIn(seconds) is > 0 and var midnights)
        {
            _graduationController.OnDayGone(new DayGoneSignal(midnights));
        }

        // The payment saves the game: the clock must have moved on by then, or a game killed now would pay those hours again.
        var (hours, secondsToFirst) = _gameTimeManager.HoursIn(seconds);
        _gameTimeManager.CalculateTime(seconds).Forget();
        _incomeController.PaySkippedHours(hours, secondsToFirst);
    }

    private Task CatchUp(long seconds, long creditedSeconds)
    {
        DecreaseTimers(seconds);
        _graduationController.SetBackgroundDaysGone(_gameTimeManager.MidnightsIn(creditedSeconds));
        return _gameTimeManager.CalculateTime(seconds);
    }

    private void DecreaseTimers(long seconds) =>
        _saveManager.PrefsData.TimerModel.DecreaseTimeOfBaseTimers(_militaryBaseController.CurrentBase.ID, seconds);
}
