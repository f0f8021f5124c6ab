namespace Reveille.Game.Tests.WholeGame;

/// <summary>
/// Preferences that keep every saved game they are given. The file's writer copies the preferences at moments of its own,
/// from a thread of its own, so each of these documents is one that a kill could have left on the disk.
/// </summary>
internal sealed class EveryWrite : IPreferences
{
    private readonly MemoryPreferences _values = new();

    public List<string> Documents { get; } = [];

    public IReadOnlyCollection<string> Keys => _values.Keys;

    public bool HasKey(string key) => _values.HasKey(key);

    public string GetString(string key) => _values.GetString(key);

    public void SetString(string key, string value)
    {
        _values.SetString(key, value);
        if (key == SaveManager.LocalDataParam)
        {
            Documents.Add(value);
        }
    }

    public void DeleteKey(string key) => _values.DeleteKey(key);

    public bool TryTakeNotice(out PreferencesNotice notice) => _values.TryTakeNotice(out notice);
}
