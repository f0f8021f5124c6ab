/*
 * Moves mission keys one way, from a base's open list to its completed list. TryAddCurrentMission
 * refuses a key found in either list, and CompleteMission accepts only an open one. Asking about a
 * base creates its empty lists, except in CompleteMission.
 */
namespace Reveille.Game.Core.Models;

/// <summary>Which missions are open and which are done, by base.</summary>
public sealed class MissionsModel : ISaveData
{
    [Saved(nameof(MilitaryBaseMission))] private readonly Dictionary<int, MissionInfo> _militaryBaseMission = [];

    public IReadOnlyDictionary<int, MissionInfo> MilitaryBaseMission => _militaryBaseMission;

    public bool IsSound() =>
        _militaryBaseMission?.Values.All(info => HoldsKeys(info.CompletedMissions) && HoldsKeys(info.CurrentMissions)) == true;

    /// <summary>
    /// Hands out the saved list itself, so it changes as missions open and close.
    /// </summary>
    public List<string> GetMissionsList(int baseId) => GetOrAdd(baseId).CurrentMissions;

    public bool IsMissionCompleted(int baseId, string missionKey) => GetOrAdd(baseId).CompletedMissions.Contains(missionKey);

    public bool TryAddCurrentMission(int baseId, string missionKey)
    {
        var (completed, current) = GetOrAdd(baseId);
        if (current.Contains(missionKey) || completed.Contains(missionKey))
        {
            return false;
        }

        current.Add(missionKey);
        return true;
    }

    public void CompleteMission(int baseId, string missionKey)
    {
        // Remove stands last because it changes the list: its result tells whether the key was
        // open, and only then is it completed.
        if (_militaryBaseMission.TryGetValue(baseId, out var info)
            && !info.CompletedMissions.Contains(missionKey)
            && info.CurrentMissions.Remove(missionKey))
        {
            info.CompletedMissions.Add(missionKey);
        }
    }

    private static bool HoldsKeys(List<string>? keys) => keys?.TrueForAll(key => key != null) == true;

    private MissionInfo GetOrAdd(int baseId)
    {
        if (!_militaryBaseMission.TryGetValue(baseId, out var info))
        {
            // The new record must be stored, or keys added to its lists would be lost. Copies of
            // the struct share the same two lists.
            info = _militaryBaseMission[baseId] = new MissionInfo(capacity: 0);
        }

        return info;
    }
}
