namespace Reveille.Game.Core.Clock;

/// <summary>The clock of the live base: two game minutes a tick, so 30 seconds an hour and 12 minutes a day.</summary>
public sealed class GameTimeManager : Component
{
    private const int timeAmplifier = 2;

    private GameTime _gameTime;

    // The minutes by which the clock is behind the time of day that the base has reached.
    private int _replayMinutes;
    private SignalBus _signalBus = null!;
    private SaveManager _saveManager = null!;
    private MilitaryBaseController _militaryBaseController = null!;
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
        GameStatesConfig gameStatesConfig)
    {
        _signalBus = signalBus;
        _saveManager = saveManager;
        _militaryBaseController = militaryBaseController;
        _gameStatesConfig = gameStatesConfig;
    }

    /// <summary>Sets the clock going: from the saved time, or after the tutorial from the time that it set.</summary>
    public Task Init(bool isFromTutorial)
    {
        _replayMinutes = 0;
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

    /// <summary>The midnights that an absence of so many real seconds crosses.</summary>
    public int MidnightsIn(long seconds) => (int)(Ahead(seconds) / ClockTime.MinutesPerDay);

    /// <summary>The hours that an absence of so many real seconds completes, and the seconds until the first of them.</summary>
    public (int Count, int SecondsToFirst) HoursIn(long seconds)
    {
        var toFirst = 60 - (Reached % 60);
        var count = Ahead(seconds) < Reached + toFirst ? 0 : (int)((Ahead(seconds) - Reached - toFirst) / 60) + 1;
        return (count, toFirst / timeAmplifier);
    }

    /// <summary>
    /// Moves the clock on by an absence and restarts the activity then in force. The hours from that activity's start up to
    /// the time reached have been accounted for already, so that the clock passes them again without announcing them.
    /// </summary>
    public Task CalculateTime(long passedTime)
    {
        var minutes = (int)(Ahead(passedTime) % ClockTime.MinutesPerDay);
        var arrival = new ClockTime(minutes / 60, minutes % 60);
        var start = _gameStatesConfig.GetStateByTime(BaseId, arrival)?.ActivateTime ?? arrival;
        _replayMinutes = Math.Max(0, arrival.MinutesOfDay - start.MinutesOfDay);
        MoveTo(start);
        return Task.CompletedTask;
    }

    /// <summary>
    /// The time of day that the base has reached. It is ahead of the clock while the clock passes again the hours before a
    /// restart of the activity; these never reach across midnight, since no activity does.
    /// </summary>
    private int Reached => GameTime.MinutesOfDay + _replayMinutes;

    private long Ahead(long seconds) => Reached + (seconds * timeAmplifier);

    private async Task SetTimeAtEndOfFrame(ClockTime newTime)
    {
        await Wait.EndOfFrame();
        _replayMinutes = 0;
        MoveTo(newTime);
    }

    private void OnTick(TimeTickSignal signal)
    {
        var (hours, minutes) = GameTime;
        minutes += timeAmplifier;
        var isNewHour = minutes >= 60;
        if (isNewHour)
        {
            hours++;
            minutes = 0;
        }

        var isNewDay = hours == 24;
        var isReplayed = _replayMinutes >= timeAmplifier;
        _replayMinutes = Math.Max(0, _replayMinutes - timeAmplifier);
        var next = new ClockTime(isNewDay ? 0 : hours, minutes);

        // The hour's pay saves the game; that save must hold the new hour, or a game killed then would be paid it again.
        Record(next);
        if (isNewHour && !isReplayed)
        {
            _signalBus.Fire(new HourGoneSignal());
        }

        if (isNewDay)
        {
            _signalBus.Fire(new DayGoneSignal(1));

            // The hour's save already holds the new day: the day served must be saved with it, or a game killed now loses it.
            _saveManager.ForceSave();
        }

        _gameTime.Time = next;
    }

    private void MoveTo(ClockTime time)
    {
        _gameTime.Time = time;
        Record(time);
    }

    /// <summary>
    /// Records the time reached rather than the clock, for the next save, so that a restart never puts the base back before it.
    /// </summary>
    private void Record(ClockTime clock)
    {
        var reached = clock.MinutesOfDay + _replayMinutes;
        SavedClocks.SetGameTimeForBase(BaseId, new GameTime(new ClockTime(reached / 60, reached % 60)));
    }
}
