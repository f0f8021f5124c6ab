namespace Reveille.Game.Core.Clock;

/// <summary>
/// Stamps the live base with the wall clock every few ticks and as the game goes to the background, and so knows how long
/// the player was away.
/// </summary>
public sealed class TimeManager : Component
{
    private const float SecondsBetweenStamps = 3;
    private const long ShortestAbsenceShown = 2 * TimeSpan.MillisecondsPerMinute;

    // Starts high, so that the first tick writes a stamp.
    private float _delayForSave = 30;
    private bool _isInit;
    private int _baseId;
    private SaveManager _saveManager = null!;
    private UIManager _uiManager = null!;
    private AwayEarnings _awayEarnings = null!;
    private SignalBus _signalBus = null!;
    private MilitaryBaseController _militaryBaseController = null!;

    /// <summary>Raised on a return from the background, while the figures still describe the absence before.</summary>
    public event Action? OnApplicationResuming;

    /// <summary>Raised with the milliseconds spent away.</summary>
    public event Action<long>? OnApplicationResumed;

    /// <summary>The live base's stamp as last read, in Unix milliseconds.</summary>
    public long ApplicationPauseTimestamp { get; private set; }

    /// <summary>The length of the last absence in milliseconds.</summary>
    public long ApplicationPausePassedTimestamp { get; private set; }

    private static long Now => Time.WallClock.ToUnixTimeMilliseconds();

    /// <summary>Whether a return from the background after so many milliseconds shows what the absence earned.</summary>
    public static bool IsAwayScreenDue(long milliseconds) => milliseconds >= ShortestAbsenceShown;

    public void Construct(
        SaveManager saveManager,
        UIManager uiManager,
        AwayEarnings awayEarnings,
        SignalBus signalBus,
        MilitaryBaseController militaryBaseController)
    {
        _saveManager = saveManager;
        _uiManager = uiManager;
        _awayEarnings = awayEarnings;
        _signalBus = signalBus;
        _militaryBaseController = militaryBaseController;
    }

    public void Init()
    {
        _baseId = _militaryBaseController.CurrentBase.ID;
        RestorePauseTime();
        InvokeResumeTime(isFromPause: false);

        // The catch-up that follows credits the absence; a return from the background before the first tick writes a stamp
        // must not find it again. The disk keeps the old stamp until then, for a game that is killed before it is credited.
        _saveManager.PauseTimeStamp[_baseId] = Now;
        _signalBus.Subscribe<TimeTickSignal>(OnTick);
    }

    /// <summary>An absence that waits to be collected is not found again, whatever stamp a kill left behind.</summary>
    public void RestorePauseTime() => ApplicationPauseTimestamp = Math.Max(
        _saveManager.PauseTimeStamp.GetValueOrDefault(_baseId),
        _saveManager.PrefsData.AwayEarningsModel.CreditedUntil);

    public void CalculatePassedTimeStamp() =>
        ApplicationPausePassedTimestamp = ApplicationPauseTimestamp >= 1 ? Math.Max(0, Now - ApplicationPauseTimestamp) : 0;

    public void InvokeResumeTime(bool isFromPause)
    {
        CalculatePassedTimeStamp();
        var passed = ApplicationPausePassedTimestamp;

        // The catch-up comes first: the away screen shows what it finds.
        if (passed > 0)
        {
            OnApplicationResumed?.Invoke(passed);
        }

        if (isFromPause && IsAwayScreenDue(passed))
        {
            ShowAwayScreen().Forget();
        }

        _isInit = true;
    }

    public void SavePauseTime()
    {
        _saveManager.PauseTimeStamp[_baseId] = Now;
        _saveManager.ForceSaveTime();

        // The trace of every stamp asked for is how a crash test tells how old the save it finds may be.
        ZevrinDebugger.Log("Stamped", _saveManager.PauseTimeStamp[_baseId]);
    }

    protected override void OnApplicationPause(bool isPaused)
    {
        if (!_isInit)
        {
            return;
        }

        if (isPaused)
        {
            // The absence begins now, not at the last stamp: the seconds played since then are not time away. A game
            // killed while in the background finds this stamp.
            SaveWithStamp();
            return;
        }

        OnApplicationResuming?.Invoke();
        RestorePauseTime();
        InvokeResumeTime(isFromPause: true);

        // Otherwise a second return before the next stamp would be paid the same absence again.
        SavePauseTime();
    }

    protected override void OnDestroyed()
    {
        // Before Init, and while in the background, the stamp still holds an absence that has not been credited.
        if (_isInit && !GameEngine.Current.IsPaused)
        {
            SavePauseTime();
        }
    }

    private async Task ShowAwayScreen()
    {
        // A tutorial that refuses the screen keeps its dialog.
        var isAllowed = _uiManager.IsAllowed<AboutTimeScreenController>();
        await _awayEarnings.Present();

        // Only once the screen is up: closing a window in front of the main screen would let that open what has come due,
        // over the away screen. It opens when the main screen comes back.
        if (isAllowed)
        {
            await _uiManager.TryHideLastWidget();
            await _uiManager.TryHideLastWindow();
        }
    }

    private void OnTick(TimeTickSignal signal)
    {
        _delayForSave += signal.SecondsPast;
        if (_delayForSave >= SecondsBetweenStamps)
        {
            SaveWithStamp();
        }
    }

    private void SaveWithStamp()
    {
        // The game is saved with its stamp, so that a kill never leaves a clock older than the stamp that dates it.
        _saveManager.ForceSave();
        SavePauseTime();
        _delayForSave = 0;
    }
}
