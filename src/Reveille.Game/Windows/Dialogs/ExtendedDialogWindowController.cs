namespace Reveille.Game.Windows.Dialogs;

/// <summary>Shows a phrase with its illustration. Its voice follows the sound switch and outlasts the window.</summary>
public sealed class ExtendedDialogWindowController : DialogControllerBase<ExtendedDialogWindow>
{
    public override void Display(UIArguments? arguments)
    {
        var dialog = (ExtendedDialogWindowArguments)arguments!;
        View.NeedsObject.SetActive(dialog.ViewNeeds);
        View.StressObject.SetActive(!dialog.ViewNeeds);
        foreach (var (level, segment) in View.StressLevels.Index())
        {
            segment.SetActive(level < dialog.StressLevelShow);
        }

        ShowPhrase(dialog);
    }

    /// <summary>Says the phrase again.</summary>
    public void OnTouchScreen() => SetDialogPhraseInfo();

    protected override void Speak(TrackName line) => _audioManager.PlaySound(line).Forget();
}
