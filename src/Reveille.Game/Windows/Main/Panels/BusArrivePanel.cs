/*
 * Shows the minutes to the next bus while less than an hour is left and hides them otherwise. Each
 * time tick reads the remaining time afresh and tweens towards the value two minutes on, so the
 * minute in between is shown too.
 */
namespace Reveille.Game.Windows.Main.Panels;

/// <summary>Counts down the last game hour before a bus.</summary>
public sealed class BusArrivePanel(Label arriveBusText, GameObject hideablePart) : Component
{
    private const int MinutesPerTick = 2;

    private readonly Label _arriveBusText = arriveBusText;
    private readonly GameObject _hideablePart = hideablePart;
    private BusArriveController _busArriveController = null!;
    private Tween? _countdown;
    /// <summary>
    /// Last value written; -1 is no real minute, so the first Write goes through.
    /// </summary>
    private int _minutes = -1;

    public void Construct(SignalBus signalBus, BusArriveController busArriveController)
    {
        _busArriveController = busArriveController;
        signalBus.Subscribe<TimeTickSignal>(OnTimeTick);
    }

    private void OnTimeTick()
    {
        var (hours, minutes) = _busArriveController.GetTimeToNextBus();
        _hideablePart.SetActive(hours == 0);
        if (hours == 0)
        {
            Write(minutes);
            // Two live tweens would overwrite each other's text.
            _countdown?.Kill();
            // From 30 the tween runs to 28; from 1 it stops at 0 instead of -1.
            _countdown = Tween.To(() => minutes, Write, Math.Max(0, minutes - MinutesPerTick), 1).SetEase(Ease.Linear);
        }
    }

    private void Write(int minutes)
    {
        if (minutes != _minutes)
        {
            _minutes = minutes;
            _arriveBusText.Text = new ClockTime(0, minutes).ToString();
        }
    }
}
