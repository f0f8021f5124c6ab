namespace Reveille.Game.UI.Indicators;

/// <summary>One need's bar. A second, paler one may show at once how far it is going to get.</summary>
public sealed class NeedsProgressBar(Slider progressBar, Slider? additiveProgressBar = null) : Component
{
    private readonly Slider _progressBar = progressBar;
    private readonly Slider? _additiveProgressBar = additiveProgressBar;

    private Tween? _movement;

    public Task Configurate(float startValue, float duration, float predictedValue)
    {
        if (duration == 0)
        {
            return Task.CompletedTask;
        }

        _movement?.Kill();
        Show();
        var (start, target) = (Drawable(startValue), Math.Min(1, Drawable(predictedValue)));
        _progressBar.Value = start;
        _additiveProgressBar?.Value = target;
        _movement = Tween.Value(start, target, duration, value => _progressBar.Value = value).OnComplete(Hide).SetOwner(this);
        return _movement.Completion;
    }

    /// <summary>A base without soldiers has need levels that are infinite or no number: a full bar and an empty one.</summary>
    public static float Drawable(float level) => float.IsFinite(level) ? level : level > 0 ? 1 : 0;

    public void Show() => GameObject.SetActive(true);

    public void Hide() => GameObject.SetActive(false);
}
