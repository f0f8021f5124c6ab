namespace Reveille.Game.Windows.Dialogs;

/// <summary>A phrase with the needs panel, or else with that many segments of the stress gauge lit.</summary>
public sealed class ExtendedDialogWindowArguments(DialogName dialogName, int phase, bool viewNeeds, int stressLevelShow)
    : DialogWindowArguments(dialogName, phase, withSkip: false, withBackground: false)
{
    public bool ViewNeeds { get; } = viewNeeds;

    public int StressLevelShow { get; } = stressLevelShow;
}
