namespace Reveille.Game.UI.Screens;

/// <summary>Makes the button on its object close the last widget, or for any other layer the last window.</summary>
public sealed class CloseButton(UIType uiType = UIType.Window) : Component
{
    private readonly UIType _uiType = uiType;
    private Button _selfButton = null!;
    private UIManager _uiManager = null!;

    public void Construct(UIManager uiManager) => _uiManager = uiManager;

    protected override void OnCreated()
    {
        _selfButton = GameObject.RequireComponent<Button>();
        _selfButton.Clicked += Close;
    }

    private void Close() => (_uiType == UIType.Widget ? _uiManager.TryHideLastWidget() : _uiManager.TryHideLastWindow()).Forget();
}
