namespace Reveille.Engine.Preferences;

/// <summary>Trouble with the preferences store that the player should hear of.</summary>
public enum PreferencesNotice
{
    /// <summary>The file was damaged and the last good copy is in use.</summary>
    UsedLastGood,

    /// <summary>The file was damaged and there was no good copy.</summary>
    StartedEmpty,

    /// <summary>Changes cannot be written for now.</summary>
    WriteFailed,
}
