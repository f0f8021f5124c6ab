namespace Reveille.Game.Windows.Cheats;

/// <summary>A button of the panel.</summary>
public class CheatButton(Label buttonLabel, Button button) : CheatItemBase
{
    public CheatButton SetButtonName(string name)
    {
        GameObject.Name = buttonLabel.Text = name;
        return this;
    }

    public CheatButton SetButtonCallback(Action action, bool forceClose = false)
    {
        button.Clicked += action;
        if (forceClose)
        {
            button.Clicked += _cheatManager.Close;
        }

        return this;
    }
}
