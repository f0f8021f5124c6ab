namespace Reveille.Game.Windows.Main.Panels;

/// <summary>A block of the main screen that the tutorial reveals with a pulse.</summary>
public sealed class MainScreenWidgetBlock(MainScreenWidgetBlockType widgetBlockType, params IReadOnlyList<AlphaGroup> objects)
    : WidgetBlock(objects)
{
    /// <summary>How long a revealed block takes to come fully into view.</summary>
    public const float BrightenSeconds = 1;

    private const float DimAlpha = 0.15f;

    private readonly List<Tween> _blowTweens = [];

    public MainScreenWidgetBlockType WidgetBlockType => widgetBlockType;

    public void StartBlowing(bool isOnce)
    {
        foreach (var group in Objects)
        {
            _blowTweens.Add(new Sequence()
                .Append(group.TweenAlpha(1, BrightenSeconds).SetEase(Ease.Linear))
                .Append(group.TweenAlpha(DimAlpha, BrightenSeconds).SetEase(Ease.Linear))
                .SetLoops(isOnce ? 1 : 2)
                .OnComplete(StopBlowing));
        }
    }

    /// <summary>Ends the pulse and leaves the block fully visible.</summary>
    public void StopBlowing()
    {
        _blowTweens.ForEach(tween => tween.Kill());
        _blowTweens.Clear();
        SetAlpha(1);
    }
}
