/*
 * Shows the bar when it is given a running timer, redraws it on the timer's ticks and hides it at
 * the end.
 */
namespace Reveille.Game.UI.Indicators;

/// <summary>Follows a construction's countdown, with the time that is left.</summary>
public sealed class BuildingProgressBar(Slider progressBar, Label timeLeft) : HudBase
{
    private readonly Slider _progressBar = progressBar;
    private readonly Label _progressBarText = timeLeft;

    private Timer? _timer;

    public void Configurate(Timer timer)
    {
        // A timer that has already ended leaves the bar untouched.
        if (timer.IsEnded)
        {
            return;
        }

        // Must be set before UpdateInfo, which takes the remaining time from it and would
        // otherwise write 0.
        _timer = timer;
        Show();
        UpdateInfo(0);
        timer.OnTickAction += UpdateInfo;
        timer.OnEndAction += _ => Hide();
    }

    public void UpdateInfo(float progress)
    {
        _progressBar.Value = progress;
        _progressBarText.Text = TextUtils.GetTextForTimer(_timer?.Duration ?? 0);
    }

    public void Show() => GameObject.SetActive(true);

    public override void Hide() => GameObject.SetActive(false);
}
