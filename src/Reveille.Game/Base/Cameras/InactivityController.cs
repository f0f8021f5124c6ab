/*
 * Counts time ticks since the last reset and fires InactivitySignal once the wait is over, then
 * repeats it at a shorter interval. A change of UI screen or a spending of dollars starts the long
 * wait again.
 */
namespace Reveille.Game.Base.Cameras;

/// <summary>Announces that the player has done nothing for a while, and keeps saying so until he does.</summary>
public sealed class InactivityController
{
    private const int _secondsForCheck = 25;
    private const int _addtionalSecondsForCheck = 5;

    private int _currentTime;
    private int _addTime;
    private SignalBus _signalBus = null!;

    public void Construct(SignalBus signalBus)
    {
        _signalBus = signalBus;
        signalBus.Subscribe<TimeTickSignal>(OnTimeTick);
        signalBus.Subscribe<ChangeCurrencySignal>(OnChangeCurrency);
        signalBus.Subscribe<UIScreenChangeStateSignal>(ResetTimer);
    }

    private void OnTimeTick()
    {
        bool isDue;
        if (_currentTime < _secondsForCheck)
        {
            _currentTime++;
            isDue = _currentTime == _secondsForCheck;
        }
        else
        {
            // Counts from 0 to 4 and wraps: from a fresh start, signals come at ticks 25, 30, 35
            // and so on.
            _addTime = (_addTime + 1) % _addtionalSecondsForCheck;
            isDue = _addTime == 0;
        }

        if (isDue)
        {
            _signalBus.Fire(new InactivitySignal());
        }
    }

    private void OnChangeCurrency(ChangeCurrencySignal signal)
    {
        // Earned dollars do not reset the wait, since income arrives without the player doing
        // anything.
        if (signal is { CurrencyType: CurrencyUIType.Dollar, MoneyChange: < 0 })
        {
            ResetTimer();
        }
    }

    private void ResetTimer() => _currentTime = 0;
}
