namespace Reveille.Game.Windows.Exit;

/// <summary>Saves as soon as the player thinks of leaving, and quits if they mean it.</summary>
public sealed class ExitWindowController : UIScreenController<ExitWindow>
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
        View.AcceptButton.Clicked += GameEngine.Current.RequestQuit;
        View.DeclineButton.Clicked += () => _uiManager.TryHideLastWindow().Forget();
    }

    public override Task OnShow()
    {
        _saveManager.ForceSave();
        return base.OnShow();
    }
}
