/*
 * Turns a use into moving bars. Both StartActivity overloads call Restart, work out a start and an
 * end for each need and launch RunBar without waiting, so the bars move side by side. When a bar
 * arrives, RunBar shows the gain on the one label that they share. The token source ties these
 * runs to the current use: Restart and Hide cancel it, and a cancelled run shows no label.
 */
namespace Reveille.Game.UI.Indicators;

/// <summary>The bars that show how a use raises a person's needs, each followed by a label with the gain.</summary>
public sealed class NeedsHudBar(
    IReadOnlyDictionary<AdditiveType, NeedsProgressBar> progressBars,
    StatsConfig statsConfig,
    TextLogoContainer label) : HudBase
{
    private const float PointsPerBar = 100;

    private readonly IReadOnlyDictionary<AdditiveType, NeedsProgressBar> _progressBars = progressBars;
    private readonly StatsConfig _statsConfig = statsConfig;
    private readonly TextLogoContainer _textLogoContainer = label;

    private NeedsController _needsController = null!;
    private CancellationTokenSource? _cancellationTokenSource;

    public void Construct(NeedsController needsController) => _needsController = needsController;

    public override void Init()
    {
        HideAllProgressBars();
        Hide();
    }

    /// <summary>Shows what an object adds. A need is flagged when the object adds nothing to it, or takes away.</summary>
    public void StartActivity(IReadOnlyDictionary<AdditiveType, bool> needs, float duration, UpgradableObject upgradable)
    {
        Restart();
        var effects = upgradable.GetCurrentStats(withIncome: false).AdditiveStats;
        foreach (var (need, isLoss) in needs)
        {
            var level = _needsController.GetNeedsValueByType(need);
            var effect = effects.GetValueOrDefault(need);
            var (from, to) = isLoss ? (-(level + effect), level) : (level, level + effect);
            // A level that is infinite or not a number would make the difference so too, so the
            // label then falls back on the effect.
            var change = isLoss && float.IsFinite(level) ? to - from : effect;
            // Levels count in points and the slider from 0 to 1: a level of 60 with an effect of
            // 20 moves the bar from 0.6 to 0.8 and writes +20.
            RunBar(need, from / PointsPerBar, to / PointsPerBar, duration, isLoss ? $"{change:0}" : $"+{change:0}").Forget();
        }
    }

    /// <summary>Shows how much of the most that could be added is added.</summary>
    public void StartActivity(
        IReadOnlyDictionary<AdditiveType, float> current,
        IReadOnlyDictionary<AdditiveType, float> maximum,
        float duration)
    {
        Restart();
        foreach (var (need, value) in current)
        {
            var level = _needsController.GetNeedsValueByType(need);
            // A need whose maximum is missing or 0 gets a share of 0 instead of a division by
            // zero; 15 out of 20 gives 0.75.
            var share = maximum.GetValueOrDefault(need) is not 0 and var most ? value / most : 0;
            RunBar(need, level, level + share, duration, $"+{share:0}").Forget();
        }
    }

    public override void Hide()
    {
        _cancellationTokenSource?.Cancel();
        GameObject.SetActive(false);
    }

    public void HideAllProgressBars()
    {
        foreach (var bar in _progressBars.Values)
        {
            bar.Hide();
        }
    }

    private void Restart()
    {
        _cancellationTokenSource?.Cancel();
        _cancellationTokenSource = new CancellationTokenSource();
        GameObject.SetActive(true);
        // The new use may not include every need of the last one, whose bars would otherwise stay
        // visible.
        HideAllProgressBars();
        _textLogoContainer.Hide();
    }

    private async Task RunBar(AdditiveType need, float from, float to, float duration, string gain)
    {
        // A need without a bar gets no label either. With a duration of 0 the bar finishes at
        // once, and the label follows without delay.
        if (_progressBars.TryGetValue(need, out var bar)
            && await bar.Configurate(from, duration, to).UnlessCancelled(_cancellationTokenSource!.Token))
        {
            _textLogoContainer.Show(_statsConfig.GetAdditiveStatInfoByType(need).Sprite, gain);
        }
    }
}
