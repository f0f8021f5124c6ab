/*
 * Shows the product that is being bought and tells the caller when the player accepts. Init hooks
 * the accept button, and Display stores the arguments that Accept later reads, so Display has to
 * run before a click can be answered.
 */
namespace Reveille.Game.Windows.Store;

/// <summary>Completes a purchase when the player confirms it.</summary>
public sealed class PurchaseWindowController : UIScreenController<PurchaseWindow>
{
    private UIManager _uiManager = null!;
    private LocalizationManager _localizationManager = null!;
    private PurchaseWindowArguments _args = null!;

    public void Construct(UIManager uiManager, LocalizationManager localizationManager)
    {
        _uiManager = uiManager;
        _localizationManager = localizationManager;
    }

    public override void Init(UIScreen uiScreen)
    {
        base.Init(uiScreen);
        View.AcceptButton.Clicked += Accept;
    }

    public override void Display(UIArguments? arguments)
    {
        _args = (PurchaseWindowArguments)arguments!;
        View.ProductImage.Picture = _args.Product.Picture;
        View.NameText.Text = _localizationManager.TryTranslate(_args.Product.NameKey);
    }

    private void Accept()
    {
        // Hiding is started but not awaited, so Completed runs without waiting for the widget to
        // finish closing.
        _uiManager.TryHideLastWidget().Forget();
        _args.Completed();
    }
}
