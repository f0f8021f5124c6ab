namespace Reveille.Content.Screens.Main;

/// <summary>Clears the bottom edge for the upgrade window, which is docked there and would cut the buttons in half.</summary>
internal sealed class HiddenByUpgradeWindow : UIElement
{
    private UIManager _uiManager = null!;

    public void Construct(UIManager uiManager) => _uiManager = uiManager;

    public override void Constrain(ref PaintState state)
    {
        if (_uiManager.IsShown<UpgradeBuildingWindowController>())
        {
            state.Alpha = 0;
        }
    }
}
