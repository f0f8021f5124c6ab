namespace Reveille.Game.Agents.Roster;

/// <summary>Deals out the indexes of a set of points in random order, each once before any comes again.</summary>
public sealed class AgentsIdlePositionController
{
    private readonly List<int> _procIndexes = [];
    private int _pointsCount;

    public void Init(int pointsCount) => _pointsCount = pointsCount;

    /// <summary>Always 0 when there are no points.</summary>
    public int GetIndex()
    {
        if (_procIndexes.Count >= _pointsCount)
        {
            _procIndexes.Clear();
        }

        int index;
        do
        {
            index = Rng.Range(0, _pointsCount);
        }
        while (_procIndexes.Contains(index));

        _procIndexes.Add(index);
        return index;
    }
}
