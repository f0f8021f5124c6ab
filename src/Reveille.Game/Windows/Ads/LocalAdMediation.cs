/*
 * Serves rewarded requests by showing IntermissionWindowController and turns its ending into the
 * events of IAdMediation. Start announces a rewarded advertisement at once, Show opens the card or
 * raises FailedToShow, and OnEnded reports the result.
 */
namespace Reveille.Game.Windows.Ads;

/// <summary>
/// Stands in for an advertisement service with an intermission card. It has no interstitials and draws no banner.
/// </summary>
public sealed class LocalAdMediation : IAdMediation
{
    private UIManager _uiManager = null!;

    public event Action<AdType>? Loaded;

    public event Action<AdType>? Closed;

    public event Action<AdType, string>? FailedToShow;

    public bool IsBannerActive { get; set; }

    public void Construct(UIManager uiManager) => _uiManager = uiManager;

    public void Start() => Loaded?.Invoke(AdType.Rewarded);

    /// <summary>
    /// Readiness is asked of the UIManager at each call, so a card already on screen makes a second
    /// request fail.
    /// </summary>
    public bool IsReady(AdType type) =>
        type == AdType.Rewarded
            && _uiManager.IsAllowed<IntermissionWindowController>()
            && !_uiManager.IsShown<IntermissionWindowController>();

    public void Show(AdType type)
    {
        if (IsReady(type))
        {
            _uiManager.Show<IntermissionWindowController>(new IntermissionWindowArguments(OnEnded)).Forget();
        }
        else
        {
            FailedToShow?.Invoke(type, "Nothing is ready.");
        }
    }

    private void OnEnded(bool wasSeenOut)
    {
        if (wasSeenOut)
        {
            Closed?.Invoke(AdType.Rewarded);
        }
        else
        {
            FailedToShow?.Invoke(AdType.Rewarded, "The player left early.");
        }

        // Raised after the result, so AdManager has detached its handlers for the finished showing
        // before it hears of the next one.
        Loaded?.Invoke(AdType.Rewarded);
    }
}
