using System.Text;

namespace Reveille.Engine.Preferences;

/// <summary>A store of texts by key that outlives the run.</summary>
public interface IPreferences
{
    /// <summary>The keys that hold a text; they change as the store does.</summary>
    IReadOnlyCollection<string> Keys { get; }

    bool HasKey(string key);

    /// <summary>The stored text, or the empty text when there is none.</summary>
    string GetString(string key);

    /// <summary>
    /// The text under the key in the copy that the store kept of its state before the last write, as it was when the store
    /// was opened; the empty text when there is none. It is where to look when what the store holds is damaged.
    /// </summary>
    string GetEarlierString(string key) => "";

    void SetString(string key, string value);

    /// <summary>Stores UTF-8 text. The store copies it, so the caller may reuse its buffer for the next one.</summary>
    /// <param name="holdsProgress">
    /// Whether the text holds the player's progress, which a store that keeps a copy of its earlier state never writes away
    /// for values that hold none. The caller knows, having made the text, and so spares the store a judgement of its own.
    /// </param>
    void SetUtf8(string key, ReadOnlySpan<byte> text, bool holdsProgress) => SetString(key, Encoding.UTF8.GetString(text));

    void DeleteKey(string key);

    /// <summary>
    /// The changes made from here until <see cref="EndChanges"/> reach the disk together, or none of them does: values that
    /// only make sense beside each other are never found apart after a kill. The pairs nest.
    /// </summary>
    void BeginChanges()
    {
    }

    /// <summary>Ends what <see cref="BeginChanges"/> began; the changes may be written from now on.</summary>
    void EndChanges()
    {
    }

    /// <summary>
    /// Deletes the key, and keeps its damaged text apart from the values, where whoever wants to look into it finds it: it is
    /// written once, and only the newest few are kept.
    /// </summary>
    void SetAside(string key) => DeleteKey(key);

    /// <summary>
    /// Deletes the key here and in the copy kept before the last write, so that nothing of it is left to fall back on: what
    /// the player chose to delete must not come back as if it had been damaged.
    /// </summary>
    void ForgetKey(string key) => DeleteKey(key);

    /// <summary>Takes the next thing that the player should be told about the store, if any.</summary>
    bool TryTakeNotice(out PreferencesNotice notice);
}
