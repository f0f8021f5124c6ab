namespace Reveille.Game.Core.Clock;

/// <summary>Turns frames into ticks: one a second at normal speed, and never more than one a frame.</summary>
public sealed class TimeTickBehaviour : Component
{
    private readonly TimeTickSignal _timeTickSignal = new();
    private double _lastTick;
    private SignalBus _signalBus = null!;

    public void Construct(SignalBus signalBus) => _signalBus = signalBus;

    protected override void Start() => _lastTick = Time.UnscaledElapsed;

    protected override void Update()
    {
        // Frame times do not add up exactly; without the slack every tick could come one frame late.
        const double Slack = 1e-4;
        var scale = Time.TimeScale;
        if (Time.UnscaledElapsed - _lastTick < (1 / scale) - Slack)
        {
            return;
        }

        _timeTickSignal.SecondsPast = scale <= 0 ? 1 : (int)scale;
        _signalBus.Fire(_timeTickSignal);
        _lastTick = Time.UnscaledElapsed;
    }
}
