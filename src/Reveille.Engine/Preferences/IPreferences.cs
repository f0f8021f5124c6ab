namespace Reveille.Engine.Preferences;

/// <summary>A store of texts by key that outlives the run.</summary>
public interface IPreferences
{
    bool HasKey(string key);

    /// <summary>The stored text, or the empty text when there is none.</summary>
    string GetString(string key);

    /// <summary>
    /// The text under the key in the copy that the store kept of its state before the last write, as it was when the store
    /// was opened; the empty text when there is none. It is where to look when what the store holds is damaged.
    /// </summary>
    string GetEarlierString(string key) => "";

    void SetString(string key, string value);

    void DeleteKey(string key);

    /// <summary>
    /// Deletes the key here and in the copy kept before the last write, so that nothing of it is left to fall back on: what
    /// the player chose to delete must not come back as if it had been damaged.
    /// </summary>
    void ForgetKey(string key) => DeleteKey(key);

    /// <summary>Takes the next thing that the player should be told about the store, if any.</summary>
    bool TryTakeNotice(out PreferencesNotice notice);
}
