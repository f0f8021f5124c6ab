/*
 * Draws the soldier head counts and need bars whenever SetStats is called; it does not refresh
 * itself. The caller passes the number of graduates, while the soldier count, the base's capacity
 * and the needs are read from the objects given to Construct, which must come first.
 */
namespace Reveille.Game.Windows.Soldiers;

/// <summary>Bars for some of the soldiers' needs, under whichever head count it has a label for.</summary>
public sealed class SoldierTypeStatsOverall(
    IReadOnlyDictionary<AdditiveType, Slider> statSliders, Label? currentCountText = null, Label? releasedCountText = null)
    : Component
{
    private readonly IReadOnlyDictionary<AdditiveType, Slider> _statSliders = statSliders;
    private readonly Label? _currentCountText = currentCountText;
    private readonly Label? _releasedCountText = releasedCountText;
    private NeedsController _needsController = null!;
    private MilitaryBaseController _militaryBaseController = null!;
    private AgentsManager _agentsManager = null!;

    public void Construct(
        NeedsController needsController, MilitaryBaseController militaryBaseController, AgentsManager agentsManager)
    {
        _needsController = needsController;
        _militaryBaseController = militaryBaseController;
        _agentsManager = agentsManager;
    }

    public void Show(int graduates) => SetStats(graduates);

    public void SetStats(int graduates)
    {
        var soldiers = _agentsManager.GetCountOfAgentByType(FortAgentType.Soldier);
        // Without a label, the null-conditional assignment skips its right side too, so the
        // capacity is not asked for.
        _currentCountText?.Text = $"{soldiers}/{_militaryBaseController.CurrentBase.GetMaxCountSoldiers()}";
        _releasedCountText?.Text = $"{graduates}";
        foreach (var (stat, slider) in _statSliders)
        {
            // Capped at 1, so a drawable value of 1.3 sets the slider to 1.
            slider.Value = MathF.Min(NeedsProgressBar.Drawable(_needsController.GetNeedsValueByType(stat)), 1);
        }
    }
}
