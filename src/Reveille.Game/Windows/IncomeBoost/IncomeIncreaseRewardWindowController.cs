/*
 * Shows the time left on the income boost and asks for a default boost timer after a successful
 * advertisement. FollowBoost hooks SetTimerDuration to the boost's current timer, whose ticks then
 * redraw the text and the bar. Display calls it on opening, and GetMultiplier calls it again after
 * a reward.
 */
namespace Reveille.Game.Windows.IncomeBoost;

/// <summary>Trades an advertisement for more boost, and follows whichever countdown is the boost's now.</summary>
public sealed class IncomeIncreaseRewardWindowController : UIScreenController<IncomeIncreaseRewardWindow>
{
    private IncomeController _incomeController = null!;
    private UIManager _uiManager = null!;
    private AdManager _adManager = null!;
    private Timer? _followed;

    public void Construct(IncomeController incomeController, UIManager uiManager, AdManager adManager)
    {
        _incomeController = incomeController;
        _uiManager = uiManager;
        _adManager = adManager;
    }

    public override void Init(UIScreen uiScreen)
    {
        base.Init(uiScreen);
        View.GetMultiplierButton.Clicked += GetMultiplier;
        View.CloseButton.Clicked += () => _uiManager.TryHideLastWindow().Forget();
    }

    public override void Display(UIArguments? arguments) => FollowBoost();

    public void SetTimerDuration(float progress)
    {
        var seconds = _followed?.Duration ?? 0;
        View.CurrentTimerText.Text = TextUtils.GetTextForTimer(seconds);
        // Progress is the share already used, so the bar shows what is left: 0.75 used leaves
        // 0.25.
        View.ProgressBar.Value = seconds > 0 ? 1 - progress : 0;
    }

    public void GetMultiplier() => _adManager.ShowRewardedAd(success =>
    {
        if (success)
        {
            AnalyticsManager.LogEvent("ad_reward_x2_income");
            _incomeController.IncomeBuff.CreateDefaultTimer();
            FollowBoost();
        }
    });

    private void FollowBoost()
    {
        // The old timer is let go before the field changes, or its ticks would go on redrawing the
        // window.
        _followed?.OnTickAction -= SetTimerDuration;
        _followed = _incomeController.IncomeBuff.Timer;
        _followed?.OnTickAction += SetTimerDuration;
        // Draws at once instead of waiting for a tick: 30 left of 120 gives 1 - 0.25 = 0.75.
        // Without a timer it passes 1, and the bar is empty.
        SetTimerDuration(_followed is { FullStartDuration: > 0 } timer ? 1 - (float)timer.Duration / timer.FullStartDuration : 1);
    }
}
