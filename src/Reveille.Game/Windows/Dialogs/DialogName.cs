namespace Reveille.Game.Windows.Dialogs;

/// <summary>The conversations of the game.</summary>
public enum DialogName
{
    Instructor1,
}
