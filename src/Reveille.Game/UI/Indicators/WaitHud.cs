namespace Reveille.Game.UI.Indicators;

/// <summary>A dial that fills while a person works.</summary>
public sealed class WaitHud(Image progressBar) : BubbleHud
{
    private readonly Image _progressBar = progressBar;

    private Tween? _fill;

    /// <summary>The bubble spans the duration, its coming and going included.</summary>
    public void StartActivity(float duration)
    {
        if (duration == 0)
        {
            return;
        }

        _fill?.Kill();
        _progressBar.FillAmount = 0;
        AnimationIn();
        _fill = Tween.Value(0, 1, Math.Max(0, duration - 2 * PopSeconds), amount => _progressBar.FillAmount = amount)
            .SetEase(Ease.Linear)
            .SetDelay(PopSeconds)
            .OnComplete(Hide)
            .SetOwner(this);
    }
}
