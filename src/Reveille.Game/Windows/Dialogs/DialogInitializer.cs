namespace Reveille.Game.Windows.Dialogs;

/// <summary>A conversation: the key of the speaker's name, and the phrases indexed by phase.</summary>
public readonly record struct DialogInitializer(string SpeakerName, IReadOnlyList<DialogPhrase> DialogPhrases);
