/*
 * Keeps one countdown for the current base, found through a key saved with that base, and doubles
 * income while it has time left. CreateTimer is the way in for both restoring and topping up: Init
 * calls it with 0 seconds, a reward with 900. IncomeController reads the multiplier for live pay,
 * and StartTimerDuration to price an absence. Init must run before the other methods, as it
 * supplies the services.
 */
namespace Reveille.Game.Base.Economy;

/// <summary>The double income that an advertisement earns: a saved countdown per base, topped up by each reward.</summary>
public sealed class IncomeBuff
{
    private const int _hoursLimit = 2;
    private const int _minutesBuff = 15;
    private const int _incomeMultiplier = 2;

    private Timer? _timer;
    private SaveManager _saveManager = null!;
    private SignalBus _signalBus = null!;
    private MilitaryBaseController _militaryBaseController = null!;
    private int _startTimerDuration;

    public Timer? Timer => _timer;
    public TimerModel TimerModel => _saveManager.PrefsData.TimerModel;

    /// <summary>The seconds that the buff had left when the last absence began.</summary>
    public int StartTimerDuration => _startTimerDuration;

    public void Init(SaveManager saveManager, SignalBus signalBus, MilitaryBaseController militaryBaseController)
    {
        _saveManager = saveManager;
        _signalBus = signalBus;
        _militaryBaseController = militaryBaseController;
        // Adding nothing picks up a saved countdown as it stands; the time left can be remembered
        // only after that.
        CreateTimer(0);
        RememberTimeLeft();
    }

    /// <summary>To be called before the time of an absence is taken off the countdowns.</summary>
    public void RememberTimeLeft() => _startTimerDuration = _timer is { IsEnded: false } ? Math.Max(0, _timer.Duration) : 0;

    public void CreateDefaultTimer() => CreateTimer(_minutesBuff * 60);

    public void CreateTimer(int time)
    {
        var baseId = _militaryBaseController.CurrentBase.ID;
        var savedBases = _saveManager.PrefsData.MilitaryBasesModel;
        // A saved key of 0 means that the base has none yet, so a new one is made.
        var key = savedBases.GetHashCodeForIncomeBuff(baseId) is not 0 and var savedKey ? savedKey : TimerModel.NewKey();
        var existed = TimerModel.TryGetTimer(key, time, out _timer);
        var wasRunning = existed && _timer.Duration > 0;
        // A new timer was handed its time in the lookup above, so it gets 0 here, or the time
        // would count twice. The limit passed is 2 * 3600 = 7200 seconds.
        TimerModel.TryIncreaseTimerDuration(_timer, existed ? time : 0, _hoursLimit * 3600);
        // Detaching first keeps the handler attached once when the same timer comes back;
        // otherwise one ending would be announced twice.
        _timer.OnEndAction -= OnEndTimer;
        _timer.OnEndAction += OnEndTimer;
        // Topping up a countdown that still runs is not a new start, so it neither fires the
        // signal nor saves here.
        if (!wasRunning)
        {
            _signalBus.Fire(new StartIncomeBuffSignal(_timer));
            savedBases.SaveIncomeBuffHashcode(key, baseId);
            _saveManager.ForceSave();
        }
    }

    public int GetBuffMultiplier() => _timer is { IsEnded: false, Duration: > 0 } ? _incomeMultiplier : 1;

    /// <summary>
    /// False also when there is no timer at all.
    /// </summary>
    public bool IsTimerEnded() => _timer is { IsEnded: true };

    private void OnEndTimer(int hashCode)
    {
        _timer?.OnEndAction -= OnEndTimer;
        _signalBus.Fire(new EndIncomeBuffSignal());
    }
}
