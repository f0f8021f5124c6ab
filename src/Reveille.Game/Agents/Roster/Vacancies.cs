namespace Reveille.Game.Agents.Roster;

/// <summary>
/// The beds and posts of a base, handed out in turn to the people of its save. A soldier who holds a bed keeps it; any other
/// soldier takes a free bed of his branch, as he would on arrival, and a member of staff takes a post of his kind.
/// </summary>
internal sealed class Vacancies
{
    private readonly HashSet<string> _bedded;
    private readonly Dictionary<SoldierType, int> _freeBeds;
    private readonly Dictionary<FortAgentType, int> _posts;

    public Vacancies(IEnumerable<SoldierPlace> places, Func<FortAgentType, int> posts)
    {
        _bedded = [.. places.SelectMany(place => place.IDs)];
        _freeBeds = places.GroupBy(place => place.SoldierType)
            .ToDictionary(branch => branch.Key, branch => branch.Sum(place => place.FreeBeds));
        _posts = Enum.GetValues<FortAgentType>().Where(kind => kind != FortAgentType.Soldier).ToDictionary(kind => kind, posts);
    }

    public bool TryAdmit(AgentData person) => person.FortAgentType == FortAgentType.Soldier
        ? _bedded.Contains(person.ID) || TryTake(_freeBeds, person.SoldierType)
        : TryTake(_posts, person.FortAgentType);

    private static bool TryTake<TKey>(Dictionary<TKey, int> left, TKey key)
        where TKey : notnull
    {
        if (left.GetValueOrDefault(key) <= 0)
        {
            return false;
        }

        left[key]--;
        return true;
    }
}
