namespace Reveille.Game.Windows.Dialogs;

/// <summary>Shows a phrase, perhaps with the offer to skip the tutorial. Its voice is heard even when sound is off.</summary>
public sealed class DialogWindowController : DialogControllerBase<DialogWindow>
{
    public override void Display(UIArguments? arguments)
    {
        var dialog = (DialogWindowArguments)arguments!;
        View.TutorialSkipButton.GameObject.SetActive(dialog.WithSkip);
        View.Background.SetActive(dialog.WithBackground);
        ShowPhrase(dialog);
    }

    public override Task OnHide()
    {
        StopSpeaking();
        return base.OnHide();
    }

    protected override void Speak(TrackName line) => _audioManager.PlayDialogSound(line);
}
