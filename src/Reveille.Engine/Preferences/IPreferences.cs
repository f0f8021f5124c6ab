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

    /// <summary>Takes the next thing that the player should be told about the store, if any.</summary>
    bool TryTakeNotice(out PreferencesNotice notice);
}
