namespace Reveille.Game.Windows.Soldiers;

/// <summary>A panel of bars, one for each of some of the soldiers' needs.</summary>
public sealed class SoldierTypeStatsOverall(IReadOnlyDictionary<AdditiveType, Slider> statSliders) : Component
{
    private readonly IReadOnlyDictionary<AdditiveType, Slider> _statSliders = statSliders;
    private NeedsController _needsController = null!;

    public IReadOnlyDictionary<AdditiveType, Slider> StatSliders => _statSliders;

    public void Construct(NeedsController needsController) => _needsController = needsController;

    public void SetStats()
    {
        foreach (var (stat, slider) in _statSliders)
        {
            // A base without soldiers has levels that are infinite or not a number: a full bar, or an empty one.
            var level = _needsController.GetNeedsValueByType(stat);
            slider.Value = float.IsNaN(level) ? 0 : MathF.Min(level, 1);
        }
    }
}
