namespace Reveille.Game.Core.Timers;

/// <summary>Timer keys that are the same in every run, so that a saved countdown resumes.</summary>
public static class TimerKeys
{
    /// <summary>The key of a construction: negative, so never one that <see cref="TimerModel.NewKey"/> gives.</summary>
    public static int ForBuilding(int baseId, string buildingKey)
    {
        // FNV-1a; the runtime's own string hash differs from run to run.
        const uint Prime = 16777619;
        var hash = (2166136261 ^ (uint)baseId) * Prime;
        foreach (var character in buildingKey)
        {
            hash = (hash ^ character) * Prime;
        }

        return (int)hash | int.MinValue;
    }
}
