/*
 * Runs a five-second card and reports whether its countdown reached the end. Init picks a random
 * first tip, Display takes the next one and starts the tween that drives ShowTimeLeft, and OnHide
 * reads the outcome from that tween and passes it to the caller.
 */
namespace Reveille.Game.Windows.Ads;

/// <summary>Shows one tip after another in place of advertisements. Escape leaves early, without the reward.</summary>
public sealed class IntermissionWindowController : UIScreenController<IntermissionWindow>
{
    private const int Seconds = 5;

    private LocalizationManager _localizationManager = null!;
    private Action<bool>? _ended;
    private Tween? _countdown;
    private int _tip;

    public void Construct(LocalizationManager localizationManager) => _localizationManager = localizationManager;

    public override void Init(UIScreen uiScreen)
    {
        base.Init(uiScreen);
        _tip = Rng.Range(0, View.Tips.Count);
    }

    public override void Display(UIArguments? arguments)
    {
        _ended = ((IntermissionWindowArguments)arguments!).Ended;
        // The index wraps around: with three tips and a start at 2, the order is 2, 0, 1.
        var (picture, key) = View.Tips[_tip++ % View.Tips.Count];
        View.TipImage.Picture = picture;
        View.TipText.Text = _localizationManager.TryTranslate(key);
        ShowTimeLeft(Seconds);
        _countdown = Tween.Value(Seconds, 0, Seconds, ShowTimeLeft).SetEase(Ease.Linear).SetUnscaled();
    }

    public override async Task OnHide()
    {
        var ended = _ended;
        // Read before Kill, so that it shows how the countdown stood when hiding began.
        var wasSeenOut = _countdown is { IsPlaying: false };
        _ended = null;
        _countdown?.Kill();
        await base.OnHide();
        ended?.Invoke(wasSeenOut);
    }

    private void ShowTimeLeft(float seconds)
    {
        // With 2 of 5 seconds left, the bar stands at 0.6.
        View.Countdown.Value = 1 - seconds / Seconds;
        View.SecondsText.Text = ((int)MathF.Ceiling(seconds)).ToString();
        View.Countdown.GameObject.SetActive(seconds > 0);
        View.CloseButton.GameObject.SetActive(seconds <= 0);
    }
}
