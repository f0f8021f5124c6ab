/*
 * Pairs a list, which keeps the order, with a set, which answers membership quickly; both are
 * changed together and hold the same people. Add and Remove ask the set first, so repeating either
 * call changes nothing.
 */
namespace Reveille.Game.Agents.Roster;

/// <summary>People in the order in which they were added. Nobody stands in it twice, and nobody who has left gets in.</summary>
internal sealed class AgentList
{
    private readonly List<FortAgent> _ordered = [];
    private readonly HashSet<FortAgent> _members = [];

    public List<FortAgent>.Enumerator GetEnumerator() => _ordered.GetEnumerator();

    public bool Contains(FortAgent agent) => _members.Contains(agent);

    /// <summary>
    /// The result is a new list, so a caller may remove its people from this one while walking it.
    /// </summary>
    public List<FortAgent> FindAll(Predicate<FortAgent> match) => _ordered.FindAll(match);

    public List<FortAgent> OfKind(FortAgentType kind) => FindAll(agent => agent.FortAgentType == kind);

    public void Add(FortAgent agent)
    {
        if (!agent.HasLeft && _members.Add(agent))
        {
            _ordered.Add(agent);
        }
    }

    public void Remove(FortAgent agent)
    {
        if (_members.Remove(agent))
        {
            _ordered.Remove(agent);
        }
    }

    public void Clear()
    {
        _ordered.Clear();
        _members.Clear();
    }

    public void Shuffle()
    {
        // Each place, from the last down, swaps with a random one no later than itself.
        for (var index = _ordered.Count - 1; index > 0; index--)
        {
            var other = Rng.Range(0, index + 1);
            (_ordered[index], _ordered[other]) = (_ordered[other], _ordered[index]);
        }
    }
}
