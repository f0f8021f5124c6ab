/*
 * Ties a panel button to one pop-up: SetPopup hides the page and makes a click show it, and
 * Dispose destroys the page together with the button.
 */
namespace Reveille.Game.Windows.Cheats;

/// <summary>A button of the panel that opens a pop-up.</summary>
public sealed class CheatButtonPopup(Label buttonLabel, Button button) : CheatButton(buttonLabel, button)
{
    private CheatPopupBase? _cheatPopup;

    public CheatButtonPopup SetPopup(CheatPopupBase popup)
    {
        _cheatPopup = popup;
        popup.GameObject.SetActive(false);
        SetButtonCallback(OpenPopup);
        return this;
    }

    public override void Dispose()
    {
        _cheatPopup?.Dispose();
        base.Dispose();
    }

    private void OpenPopup() => _cheatPopup?.GameObject.SetActive(true);
}
