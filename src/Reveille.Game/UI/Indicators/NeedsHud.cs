/*
 * Lights one need's indicator for three seconds and first puts out the one shown before it.
 */
namespace Reveille.Game.UI.Indicators;

/// <summary>Warns for a moment that one of the base's needs is low.</summary>
public sealed class NeedsHud(IReadOnlyDictionary<AdditiveType, GameObject> indicators) : HudBase
{
    private const float ShownSeconds = 3;

    private readonly IReadOnlyDictionary<AdditiveType, GameObject> _needsIndicators = indicators;

    private AdditiveType _currentAdditiveType;

    public override void Init()
    {
        // Hide reaches only the current need, so all indicators have to be switched off one by one
        // here.
        foreach (var indicator in _needsIndicators.Values)
        {
            indicator.SetActive(false);
        }
    }

    public void StartActivity(AdditiveType need)
    {
        // A need without an indicator returns before Hide, so a warning already on show stays.
        if (!_needsIndicators.TryGetValue(need, out var indicator))
        {
            return;
        }

        Hide();
        _currentAdditiveType = need;
        indicator.SetActive(true);
        new Sequence().AppendInterval(ShownSeconds).OnComplete(() => indicator.SetActive(false)).SetOwner(this);
    }

    public override void Hide() => _needsIndicators.GetValueOrDefault(_currentAdditiveType)?.SetActive(false);
}
