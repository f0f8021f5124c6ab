namespace Reveille.Game.Windows.Dialogs;

/// <summary>The instructor saying one phrase.</summary>
public class DialogWindow : UIScreen
{
    public required Label PhraseText { get; init; }

    public required Label SpeakerNameText { get; init; }

    public required Image SpeakerImage { get; init; }

    public required DialogConfig DialogConfig { get; init; }

    /// <summary>Dims everything behind the dialog.</summary>
    public required GameObject Background { get; init; }

    public required Button TutorialSkipButton { get; init; }
}
