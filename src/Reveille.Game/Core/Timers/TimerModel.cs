namespace Reveille.Game.Core.Timers;

/// <summary>The saved countdowns of all bases. Those of the live base lose a second on every tick.</summary>
public sealed class TimerModel : ISaveData
{
    [Saved(nameof(Timers))] private readonly List<Timer> _timers = [];

    // Handlers start new timers while the list is being walked, so the walk is over a copy.
    private readonly List<Timer> _walk = [];

    private MilitaryBaseController _militaryBaseController = null!;
    private SaveManager _saveManager = null!;
    private int _lastKey;

    public IReadOnlyList<Timer> Timers => _timers;

    private MilitaryBasesModel Bases => _saveManager.PrefsData.MilitaryBasesModel;

    public void Construct(SignalBus signalBus, MilitaryBaseController militaryBaseController, SaveManager saveManager)
    {
        _militaryBaseController = militaryBaseController;
        _saveManager = saveManager;
        signalBus.Subscribe<TimeTickSignal>(OnTick);
    }

    public void Initialize() => _timers.RemoveAll(timer => timer == null);

    public bool IsSound() => _timers != null;

    /// <summary>A positive key that no timer and no saved owner has.</summary>
    public int NewKey()
    {
        do
        {
            _lastKey++;
        }
        while (_timers.Exists(timer => timer.HashCode == _lastKey)
            || Bases.IsTimerAwaited(_lastKey)
            || Bases.MilitaryBaseSaves.Any(save => save.IncomeBuffHashcode == _lastKey));

        return _lastKey;
    }

    /// <summary>
    /// Starts a countdown on the live base. It takes the place of the first ended timer that nobody waits for, but is a new
    /// object: the last owner keeps its own, ended.
    /// </summary>
    public Timer GetTimer(int hashCode, int duration)
    {
        var timer = new Timer
        {
            MilitaryBaseID = _militaryBaseController.CurrentBase.ID,
            HashCode = hashCode,
            Duration = duration,
            StartDuration = duration,
            FullStartDuration = duration,
        };

        var free = _timers.FindIndex(old => old.IsEnded && !Bases.IsTimerAwaited(old.HashCode));
        if (free < 0)
        {
            _timers.Add(timer);
        }
        else
        {
            _timers[free] = timer;
        }

        return timer;
    }

    /// <summary>Gives true and the timer with this key, ended or not; failing that, false and a new one.</summary>
    public bool TryGetTimer(int hashCode, int duration, out Timer timer)
    {
        var found = _timers.Find(saved => saved.HashCode == hashCode);
        timer = found ?? GetTimer(hashCode, duration);
        return found != null;
    }

    public bool TryIncreaseTimerDuration(Timer? timer, int addDuration, int maxDuration)
    {
        if (timer == null)
        {
            return false;
        }

        timer.IsEnded = false;
        timer.StartDuration = maxDuration;
        timer.FullStartDuration = maxDuration;
        timer.Duration = (int)Math.Min(maxDuration, (long)Math.Max(0, timer.Duration) + addDuration);
        return true;
    }

    /// <summary>
    /// Takes an absence of the base off its running timers, without reporting progress. The other bases' timers have
    /// absences of their own, which are taken off when those bases are entered.
    /// </summary>
    public void DecreaseTimeOfBaseTimers(int baseId, long passedTime)
    {
        foreach (var timer in _timers.ToArray())
        {
            if (timer.IsEnded || timer.MilitaryBaseID != baseId)
            {
                continue;
            }

            timer.Duration = int.CreateSaturating(timer.Duration - passedTime);
            if (timer.Duration <= 0)
            {
                timer.EndTimer();
            }
        }
    }

    private void OnTick(TimeTickSignal signal)
    {
        if (_militaryBaseController.CurrentBase is not { } liveBase)
        {
            return;
        }

        _walk.Clear();
        _walk.AddRange(_timers);
        foreach (var timer in _walk)
        {
            if (!timer.IsEnded && timer.MilitaryBaseID == liveBase.ID)
            {
                timer.OnTick();
            }
        }
    }
}
