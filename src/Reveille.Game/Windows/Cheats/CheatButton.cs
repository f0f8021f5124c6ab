/*
 * Gives a panel button its label and click action through methods that return the button, so that
 * calls can be chained.
 */
namespace Reveille.Game.Windows.Cheats;

/// <summary>A button of the panel.</summary>
public class CheatButton(Label buttonLabel, Button button) : CheatItemBase
{
    private readonly Label _buttonLabel = buttonLabel;
    private readonly Button _button = button;

    public CheatButton SetButtonName(string name)
    {
        GameObject.Name = _buttonLabel.Text = name;
        return this;
    }

    public CheatButton SetButtonCallback(Action action, bool forceClose = false)
    {
        _button.Clicked += action;
        if (forceClose)
        {
            // Needs Configurate to have run, since _cheatManager is null until then.
            _button.Clicked += _cheatManager.Close;
        }

        return this;
    }
}
