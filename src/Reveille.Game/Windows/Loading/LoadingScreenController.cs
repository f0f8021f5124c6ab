/*
 * Moves the loading bar towards the latest announced value at a steady pace. Signals only store
 * the target; Step, run each frame, does the moving. Display sets up the hooks and the scrolling
 * picture, and Stop undoes them.
 */
namespace Reveille.Game.Windows.Loading;

/// <summary>Lets the bar chase the progress that the start-up sequence announces.</summary>
public sealed class LoadingScreenController : UIScreenController<LoadingScreen>
{
    private const float ProgressPerSecond = 0.4f;
    private const float SecondsPerScroll = 2;

    private SignalBus _signalBus = null!;
    private float _maxSliderValue;
    private Tween? _scroll;

    public void Construct(SignalBus signalBus) => _signalBus = signalBus;

    public override void Display(UIArguments? arguments)
    {
        // Ends an earlier run first, so that displaying twice does not hook Step twice and double
        // the bar's speed.
        Stop();
        View.ProgressSlider.Value = 0;
        _signalBus.Subscribe<LoadingProgressSignal>(OnProgress);
        View.Stepped += Step;
        _scroll = Tween.Value(1, 0, SecondsPerScroll, x => View.ScrollingImage.TextureRect = new Vector4(x, 0, 1, 1))
            .SetEase(Ease.Linear)
            .SetLoops(-1);
    }

    public override Task OnHide()
    {
        Stop();
        return base.OnHide();
    }

    private void Stop()
    {
        _signalBus.Unsubscribe<LoadingProgressSignal>(OnProgress);
        View.Stepped -= Step;
        _scroll?.Kill();
    }

    private void OnProgress(LoadingProgressSignal signal) => _maxSliderValue = signal.Value;

    private void Step()
    {
        // At 0.4 a second, reaching 0.8 takes about 2 seconds. The test comes before the step, so
        // the bar can end up to one step past the target.
        if (View.ProgressSlider.Value <= _maxSliderValue)
        {
            View.ProgressSlider.Value += Time.DeltaTime * ProgressPerSecond;
        }
    }
}
