namespace Reveille.Game.Core.Config;

/// <summary>The missions of each base, in the order in which they are given.</summary>
public sealed class MissionConfig(DataController data) : IConfig
{
    private Dictionary<int, List<MissionConfigInitializer>> _items = [];
    private Dictionary<(int BaseId, string Key), int> _positions = [];

    public void LoadConfig(string sheetName)
    {
        _items = data.ReadSheetFromJsonToDictionary<MissionConfigInitializer>(sheetName);
        _positions = [];
        foreach (var (baseId, missions) in _items)
        {
            foreach (var (position, mission) in missions.Index())
            {
                _positions.TryAdd((baseId, mission.PhraseKey), position);
            }
        }
    }

    public IReadOnlyList<MissionConfigInitializer> GetMissionsForBase(int baseId) => _items.GetValueOrDefault(baseId) ?? [];

    /// <summary>Null for a key that the base does not have, as an old save may hold.</summary>
    public MissionConfigInitializer? GetItemByKey(int baseId, string key) =>
        _positions.TryGetValue((baseId, key), out var position) ? _items[baseId][position] : null;

    /// <summary>The mission after the one with this key; the first for an empty key; null after the last.</summary>
    public MissionConfigInitializer? GetNextMission(int baseId, string key)
    {
        var position = -1;
        return key.Length == 0 || _positions.TryGetValue((baseId, key), out position)
            ? GetMissionsForBase(baseId).ElementAtOrDefault(position + 1)
            : null;
    }
}
