namespace Reveille.Game.Windows.RateUs;

/// <summary>Opens the store page and remembers it, so that a player who said yes is not asked again.</summary>
public sealed class RateUsWindowController : UIScreenController<RateUsWindow>
{
    private UIManager _uiManager = null!;
    private SaveManager _saveManager = null!;

    public void Construct(UIManager uiManager, SaveManager saveManager)
    {
        _uiManager = uiManager;
        _saveManager = saveManager;
    }

    public override void Init(UIScreen uiScreen)
    {
        base.Init(uiScreen);
        View.AcceptButton.Clicked += Accept;
        View.DeclineButton.Clicked += Close;
    }

    private void Accept()
    {
        StoreRating.Rate(View.StorePage, _saveManager);
        Close();
    }

    private void Close() => _uiManager.TryHideLastWindow().Forget();
}
