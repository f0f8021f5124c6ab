namespace Reveille.Engine.Preferences;

/// <summary>Another running copy of the game holds the preferences folder.</summary>
public sealed class PreferencesInUseException(string folder, Exception cause)
    : IOException($"The game is already running: another copy is using {folder}.", cause);
