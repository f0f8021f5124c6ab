namespace Reveille.Game.Routine.Schedule;

/// <summary>An activity of the daily routine. It lives for one game day, and runs during its window of the schedule.</summary>
public abstract partial class GameStateBase : IDisposable
{
    private const int MinutesToPrepare = 50;

    protected MilitaryBase _militaryBase = null!;
    protected GameStatesConfig _gameStatesConfig = null!;
    protected GameTimeManager _gameTimeManager = null!;
    protected SignalBus _signalBus = null!;
    protected SaveManager _saveManager = null!;
    protected AgentsManager _agentsManager = null!;

    private readonly CancellationTokenSource _lifetime = new();

    public ClockTime ActivateTime { get; set; }

    /// <summary>Exclusive. Hour 0 is the midnight that ends the day.</summary>
    public ClockTime CompleteTime { get; set; }

    /// <summary>The higher goes first when several start or end on one tick.</summary>
    public int Priority { get; set; }

    public bool IsActive { get; set; }

    public bool IsPrepare { get; set; }

    public TimeSpan CurrentTimeSpan => TimeSpan.FromMinutes(Now.MinutesOfDay);

    /// <summary>Cancelled when the day is over. Every loop and subscription of the activity ends with it.</summary>
    protected CancellationToken Lifetime => _lifetime.Token;

    private ClockTime Now => _gameTimeManager.GameTime;

    public void Construct(
        GameStatesConfig gameStatesConfig,
        GameTimeManager gameTimeManager,
        SignalBus signalBus,
        SaveManager saveManager,
        AgentsManager agentsManager)
    {
        _gameStatesConfig = gameStatesConfig;
        _gameTimeManager = gameTimeManager;
        _signalBus = signalBus;
        _saveManager = saveManager;
        _agentsManager = agentsManager;
        signalBus.Subscribe<UpgradeObjectSignal>(OnUpgradeObject, Lifetime);
        signalBus.Subscribe<StartBuildingSignal>(OnStartBuilding, Lifetime);
        signalBus.Subscribe<EndBuildingSignal>(OnEndBuilding, Lifetime);
        signalBus.Subscribe<FortAgentAvailableSignal>(OnAvailableAgent, Lifetime);
    }

    public virtual void Init(MilitaryBase militaryBase)
    {
        ReadSchedule(militaryBase);
        ActivateStateOnStart();
    }

    /// <summary>Starts an activity that is found in the middle of its window. Overrides place people by teleport.</summary>
    public virtual void ActivateStateOnStart() => IsActive |= IsNowInTimeRange();

    public virtual void PrepareState() => IsPrepare = true;

    public virtual void ActivateState()
    {
        IsPrepare = false;
        IsActive = true;
    }

    public virtual void DeactivateState() => IsActive = false;

    public virtual void Dispose() => _lifetime.Cancel();

    public bool IsNowInTimeRange() => GameTimeUtils.IsNowInTimeRange(Now, ActivateTime, CompleteTime);

    public bool IsNowInPrepareTimeRange() =>
        GameTimeUtils.IsNowInTimeRange(Now, GameTimeUtils.ChangeTimeValue(ActivateTime, MinutesToPrepare), ActivateTime);

    public double HowMuchPercentageReachedOfDuration() =>
        GameTimeUtils.HowMuchPercentReachedOfDuration(Now, ActivateTime, CompleteTime);

    public int HowMuchTimePast() => GameTimeUtils.HowMuchTimePast(Now, ActivateTime);

    protected void ReadSchedule(MilitaryBase militaryBase)
    {
        _militaryBase = militaryBase;
        _gameStatesConfig.GetStateTimeByType(militaryBase.ID, GetType()).ForEach(SetTime);
    }

    protected virtual void SetTime(GameStateReference reference)
    {
        ActivateTime = reference.ActivateTime;
        CompleteTime = reference.EndTime;
    }

    protected virtual void OnUpgradeObject(UpgradeObjectSignal signal)
    {
    }

    protected virtual void OnStartBuilding(StartBuildingSignal signal)
    {
    }

    protected virtual void OnEndBuilding(EndBuildingSignal signal)
    {
    }

    protected virtual void OnAvailableAgent(FortAgentAvailableSignal signal)
    {
    }
}
