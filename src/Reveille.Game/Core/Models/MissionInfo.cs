namespace Reveille.Game.Core.Models;

/// <summary>The keys of one base's finished and open missions.</summary>
public readonly record struct MissionInfo(List<string> CompletedMissions, List<string> CurrentMissions)
{
    public MissionInfo(int capacity)
        : this(new List<string>(capacity), new List<string>(capacity))
    {
    }
}
