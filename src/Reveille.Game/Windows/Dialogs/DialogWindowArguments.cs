/*
 * Carries a choice of phrase to a dialog controller; DialogWindowController also reads the two
 * flags to switch the skip button and the background.
 */
namespace Reveille.Game.Windows.Dialogs;

/// <summary>Which phrase to show, and how.</summary>
public class DialogWindowArguments(DialogName dialogName, int phase, bool withSkip, bool withBackground) : UIArguments
{
    public DialogName DialogName { get; } = dialogName;

    public int Phase { get; } = phase;

    public bool WithSkip { get; set; } = withSkip;

    public bool WithBackground { get; set; } = withBackground;
}
