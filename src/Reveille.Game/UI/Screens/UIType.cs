namespace Reveille.Game.UI.Screens;

/// <summary>The layers of the interface, from the back to the front.</summary>
public enum UIType
{
    Screen,
    Window,
    Widget,
}
