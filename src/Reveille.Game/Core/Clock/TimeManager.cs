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

        // The absence is measured up to now, so a return from the background before the next stamp must not find it again.
        // The start holds the saves until the catch-up has counted it, and this stamp then reaches the disk with it.
        SavePauseTime();
        _signalBus.Subscribe<TimeTickSignal>(OnTick);
    }

    public void RestorePauseTime() => ApplicationPauseTimestamp = _saveManager.PauseTimeStamp.GetValueOrDefault(_baseId);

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

    /// <summary>Stamps the live base, and saves the game that the stamp dates.</summary>
    public void SavePauseTime()
    {
        _saveManager.PauseTimeStamp[_baseId] = Now;
        _saveManager.ForceSaveTime();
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
            SavePauseTime();
            return;
        }

        // What the return changes reaches the disk in one write, with the stamp that dates it: otherwise a kill could leave
        // the stamp without the absence that it ends, or the absence without its stamp, to be counted again.
        using var counting = _saveManager.HoldSaves();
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
            SavePauseTime();
            _delayForSave = 0;
        }
    }
}
