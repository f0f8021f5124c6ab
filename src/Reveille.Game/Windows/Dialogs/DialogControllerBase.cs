/*
 * Turns a conversation and a phase into speaker, text, picture and voice. A subclass calls
 * ShowPhrase from Display; it stores the conversation and the phase, and SetDialogPhraseInfo draws
 * from those fields. Subclasses decide through Speak how a line is played, while stopping it is
 * shared and relies on the remembered track.
 */
namespace Reveille.Game.Windows.Dialogs;

/// <summary>What both dialog windows do: show a phrase with its speaker and give it a voice.</summary>
public abstract class DialogControllerBase<TView> : UIScreenController<TView>
    where TView : DialogWindow
{
    private UIManager _uiManager = null!;
    private LocalizationManager _localizationManager = null!;
    private VibrationManager _vibrationManager = null!;
    private DialogInitializer _dialog;
    private int _currentPhrase;
    private TrackName _currentTrack;

    public void Construct(UIManager uiManager, LocalizationManager localizationManager, VibrationManager vibrationManager)
    {
        _uiManager = uiManager;
        _localizationManager = localizationManager;
        _vibrationManager = vibrationManager;
    }

    public override void Init(UIScreen uiScreen)
    {
        base.Init(uiScreen);
        View.TutorialSkipButton.Clicked += () => SkipTutorialWindowController.Offer(_uiManager);
    }

    public override Task OnHide()
    {
        _vibrationManager.Vibrate(ImpactKind.LightImpact);
        return base.OnHide();
    }

    protected abstract void Speak(TrackName line);

    protected void StopSpeaking() => _audioManager.TurnOffSound(_currentTrack);

    protected void ShowPhrase(DialogWindowArguments arguments)
    {
        _currentPhrase = arguments.Phase;
        _dialog = View.DialogConfig.GetDialogInitializerByDialogName(arguments.DialogName);
        View.SpeakerNameText.Text = _localizationManager.TryTranslate(_dialog.SpeakerName);
        SetDialogPhraseInfo();
    }

    protected void SetDialogPhraseInfo()
    {
        // Must run while _currentTrack still names the earlier line; after the assignment below it
        // would stop the new one instead.
        StopSpeaking();
        // Phases count from 0, so a conversation of 3 phrases has 0 to 2, and phase 3 closes the
        // window instead of indexing past the end.
        if (_currentPhrase >= _dialog.DialogPhrases.Count)
        {
            _uiManager.TryHideLastWindow().Forget();
            return;
        }

        var phrase = _dialog.DialogPhrases[_currentPhrase];
        _currentTrack = phrase.TrackName;
        // MainMusic marks a phrase without a voice line, so it is not passed to Speak.
        if (_currentTrack != TrackName.MainMusic)
        {
            Speak(_currentTrack);
        }

        View.SpeakerImage.Picture = View.DialogConfig.GetDialogSpriteByName(phrase.DialogPicture);
        View.PhraseText.Text = _localizationManager.TryTranslate(phrase.Phrase);
    }
}
