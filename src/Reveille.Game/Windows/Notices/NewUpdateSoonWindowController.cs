/*
 * Closes the notice by asking UIManager to hide the last window. The handler reads _uiManager only
 * when clicked, so Construct has to run before that.
 */
namespace Reveille.Game.Windows.Notices;

/// <summary>Lets the player close the notice.</summary>
public sealed class NewUpdateSoonWindowController : UIScreenController<NewUpdateSoonWindow>
{
    private UIManager _uiManager = null!;

    public void Construct(UIManager uiManager) => _uiManager = uiManager;

    public override void Init(UIScreen uiScreen)
    {
        base.Init(uiScreen);
        View.CloseButton.Clicked += () => _uiManager.TryHideLastWindow().Forget();
    }
}
