namespace Reveille.Engine.Preferences;

/// <summary>Preferences that last as long as the object, for runs that must leave nothing on the disk.</summary>
public sealed class MemoryPreferences : IPreferences
{
    private readonly Dictionary<string, string> _values = [];

    public bool HasKey(string key) => _values.ContainsKey(key);

    public string GetString(string key) => _values.GetValueOrDefault(key, "");

    public void SetString(string key, string value) => _values[key] = value;

    public void DeleteKey(string key) => _values.Remove(key);

    public bool TryTakeNotice(out PreferencesNotice notice)
    {
        notice = default;
        return false;
    }
}
