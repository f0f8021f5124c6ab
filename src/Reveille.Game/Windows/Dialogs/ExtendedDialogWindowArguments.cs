namespace Reveille.Game.Windows.Dialogs;

/// <summary>A phrase with the needs panel, or else with that many segments of the stress gauge lit.</summary>
public sealed class ExtendedDialogWindowArguments(DialogName dialogName, int phase, bool viewNeeds, int stressLevelShow)
    : DialogWindowArguments(dialogName, phase, withSkip: false, withBackground: false)
{
    private readonly bool _viewNeeds = viewNeeds;
    private readonly int _stressLevelShow = stressLevelShow;

    public bool ViewNeeds => _viewNeeds;

    public int StressLevelShow => _stressLevelShow;
}
