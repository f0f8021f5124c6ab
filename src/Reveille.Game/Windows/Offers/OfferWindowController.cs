/*
 * Presents the pack named in its arguments, then leads to the shop or closes. Display has to run
 * before either button is used, since it sets _args and _info, on which the handlers and the event
 * names depend. Declining can show a second pack in the same window.
 */
namespace Reveille.Game.Windows.Offers;

/// <summary>Leads from an offered pack to its place in the shop.</summary>
public sealed class OfferWindowController : UIScreenController<OfferWindow>
{
    private UIManager _uiManager = null!;
    private LocalizationManager _localizationManager = null!;
    private OfferData _info = new();
    private OfferWindowArguments _args = null!;

    public void Construct(UIManager uiManager, LocalizationManager localizationManager)
    {
        _uiManager = uiManager;
        _localizationManager = localizationManager;
    }

    public override void Init(UIScreen uiScreen)
    {
        base.Init(uiScreen);
        View.OfferButton.Clicked += OnTryBuy;
        View.CloseButton.Clicked += () => DeclineOffer().Forget();
    }

    public override void Display(UIArguments? arguments)
    {
        _args = (OfferWindowArguments)arguments!;
        foreach (var (type, panel) in View.Offers)
        {
            // Switches the other panels off as well, as one may still be on from the pack shown
            // before.
            panel.SetActive(type == _args.OfferType);
        }

        _info = View.OfferConfig.GetDataByType(_args.OfferType);
        View.NameText.Text = _localizationManager.TryTranslate(_info.NameKey);
        View.DescriptionText.Text = _localizationManager.TryTranslate(_info.DescriptionKey);
        // Comes after _info is set, because the name is made from it: an AnalyticKey of "x" gives
        // "offer_x_open".
        LogEvent("open");
    }

    public void OnTryBuy()
    {
        var pack = _args.OfferType;
        LogEvent("buy");
        // The hiding is started before the shop is shown, as it acts on whichever window is last.
        _uiManager.TryHideLastWindow().Forget();
        _uiManager.Show<ShopWindowController>(new ShopWindowArguments(pack)).Forget();
    }

    public async Task DeclineOffer()
    {
        // Logged before Display replaces _info, so that the event names the pack that was
        // declined.
        LogEvent("close");
        if (!_args.WithNextOnDecline)
        {
            await _uiManager.TryHideLastWindow();
            return;
        }

        // The window is not closed through UIManager; its own hide and show steps run around the
        // change of pack. The new arguments carry false, so the next decline closes it.
        await OnHide();
        await OnShow();
        Display(new OfferWindowArguments(OfferType.ForBeginners, withNextOnDecline: false));
    }

    private void LogEvent(string action) => AnalyticsManager.LogEvent($"offer_{_info.AnalyticKey}_{action}");
}
