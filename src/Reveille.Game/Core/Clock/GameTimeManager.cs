namespace Reveille.Game.Core.Clock;

/// <summary>The clock of the live base: two game minutes a tick, so 30 seconds an hour and 12 minutes a day.</summary>
public sealed class GameTimeManager : Component
{
    private const int timeAmplifier = 2;

    private GameTime _gameTime;
    private SignalBus _signalBus = null!;
    private SaveManager _saveManager = null!;
    private MilitaryBaseController _militaryBaseController = null!;
    private GraduationController _graduationController = null!;
    private GameStatesConfig _gameStatesConfig = null!;

    public ClockTime GameTime => _gameTime.Time;

    /// <summary>Game minutes per real second.</summary>
    public int TimeAmplifier => timeAmplifier;

    private int BaseId => _militaryBaseController.CurrentBase.ID;

    private MilitaryBaseTimesModel SavedClocks => _saveManager.PrefsData.militaryBaseTimesModel;

    public void Construct(
        SignalBus signalBus,
        SaveManager saveManager,
        MilitaryBaseController militaryBaseController,
        GraduationController graduationController,
        GameStatesConfig gameStatesConfig)
    {
        _signalBus = signalBus;
        _saveManager = saveManager;
        _militaryBaseController = militaryBaseController;
        _graduationController = graduationController;
        _gameStatesConfig = gameStatesConfig;
    }

    /// <summary>Sets the clock going: from the saved time, or after the tutorial from the time that it set.</summary>
    public Task Init(bool isFromTutorial)
    {
        MoveTo(isFromTutorial ? GameTime : SavedClocks.GetGameTimeForBase(BaseId).Time);
        _signalBus.Subscribe<TimeTickSignal>(OnTick);
        return Task.CompletedTask;
    }

    /// <summary>
    /// Takes effect at the end of the frame, so that all of one frame sees one time. The saved clock moves at once, so that a
    /// save asked for in the meantime keeps the time together with whatever was set beside it.
    /// </summary>
    public void SetTime(ClockTime newTime)
    {
        SavedClocks.SetGameTimeForBase(BaseId, new GameTime(newTime));
        SetTimeAtEndOfFrame(newTime).Forget();
    }

    /// <summary>Credits the midnights of an absence and restarts the activity that is due after it.</summary>
    public Task CalculateTime(long passedTime)
    {
        var (midnights, minutes) = Math.DivRem(GameTime.MinutesOfDay + (passedTime * timeAmplifier), ClockTime.MinutesPerDay);
        _graduationController.SetBackgroundDaysGone((int)midnights);

        var time = new ClockTime((int)minutes / 60, (int)minutes % 60);
        MoveTo(_gameStatesConfig.GetStateByTime(BaseId, time)?.ActivateTime ?? time);
        return Task.CompletedTask;
    }

    private async Task SetTimeAtEndOfFrame(ClockTime newTime)
    {
        await Wait.EndOfFrame();
        MoveTo(newTime);
    }

    private void OnTick(TimeTickSignal signal)
    {
        var (hours, minutes) = GameTime;
        minutes += timeAmplifier;
        if (minutes >= 60)
        {
            _signalBus.Fire(new HourGoneSignal());
            hours++;
            minutes = 0;
        }

        if (hours == 24)
        {
            _signalBus.Fire(new DayGoneSignal(1));
            hours = 0;
        }

        MoveTo(new ClockTime(hours, minutes));
    }

    private void MoveTo(ClockTime time)
    {
        _gameTime.Time = time;
        SavedClocks.SetGameTimeForBase(BaseId, _gameTime);
    }
}
