/*
 * Keeps the values in one dictionary of StoredText and moves texts set aside to a capped list,
 * leaving change grouping, earlier texts and forgetting to the interface's defaults, so that
 * ForgetKey only deletes.
 */
namespace Reveille.Engine.Preferences;

/// <summary>Preferences that last as long as the object, for runs that must leave nothing on the disk.</summary>
public sealed class MemoryPreferences : IPreferences
{
    private readonly Dictionary<string, StoredText> _values = [];
    private readonly List<string> _setAside = [];

    /// <summary>The texts that were set aside, oldest first.</summary>
    public IReadOnlyList<string> SetAsideTexts => _setAside;

    public IReadOnlyCollection<string> Keys => _values.Keys;

    public bool HasKey(string key) => _values.ContainsKey(key);

    public string GetString(string key) => _values.TryGetValue(key, out var value) ? value.Text : "";

    public void SetString(string key, string value) => StoredText.Under(_values, key).Set(value, holdsProgress: null);

    public void SetUtf8(string key, ReadOnlySpan<byte> text, bool holdsProgress) => StoredText.Under(_values, key).Set(text, holdsProgress);

    public void DeleteKey(string key) => _values.Remove(key);

    public void SetAside(string key)
    {
        if (_values.Remove(key, out var value))
        {
            _setAside.Add(value.Text);
            // One text is added at a time, so dropping one is enough: with Kept at 3, a fourth
            // text pushes out the first.
            if (_setAside.Count > SetAsideCopies.Kept)
            {
                _setAside.RemoveAt(0);
            }
        }
    }

    public bool TryTakeNotice(out PreferencesNotice notice)
    {
        // Nothing is loaded or written here, so there is no trouble to report.
        notice = default;
        return false;
    }
}
