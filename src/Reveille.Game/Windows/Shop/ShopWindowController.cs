namespace Reveille.Game.Windows.Shop;

/// <summary>Opens the shop at a pack, and keeps its panels live for as long as it is shown.</summary>
public sealed class ShopWindowController : UIScreenController<ShopWindow>
{
    private const float ScrollSpeed = 2;

    private UIManager _uiManager = null!;
    private OfferType _focus;

    public void Construct(UIManager uiManager) => _uiManager = uiManager;

    public override void Init(UIScreen uiScreen)
    {
        base.Init(uiScreen);
        foreach (var (button, section) in View.ShopSectionsAndButtons)
        {
            button.Clicked += () => ScrollViewUtils.ScrollToItem(View.ScrollView, section, ScrollSpeed).Forget();
        }

        View.CloseButton.Clicked += () => _uiManager.TryHideLastWindow().Forget();
        View.CrystalContainer.Init();
    }

    public override void Display(UIArguments? arguments)
    {
        _focus = ((ShopWindowArguments)arguments!).OfferType;
        View.Offers.ForEach(offer => offer.Init());
    }

    public override async Task OnShow()
    {
        await base.OnShow();

        // Only an active view is laid out. A pack without a place in the list leaves it where it was.
        if (View.OfferFocuses.TryGetValue(_focus, out var focus))
        {
            ScrollViewUtils.FocusOnItem(View.ScrollView, focus);
        }
    }

    public override Task OnHide()
    {
        View.Offers.ForEach(offer => offer.Dispose());
        return base.OnHide();
    }
}
