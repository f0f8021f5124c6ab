namespace Reveille.Game.Windows.Dialogs;

/// <summary>One phrase: the speaker's pose, the voice line (the first track means none) and the key of the text.</summary>
public readonly record struct DialogPhrase(DialogPicture DialogPicture, TrackName TrackName, string Phrase);
