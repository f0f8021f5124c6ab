namespace Reveille.Content.Bases.Kit;

/// <summary>What a room needs to know of the base that it stands in. It also numbers the base's keys.</summary>
public sealed class BaseFacts(int id, int branchCount, int startingCompartments)
{
    public const int SoldiersPerBranch = 24;
    public const int BarracksPerBranch = 2;

    private readonly Dictionary<string, int> _counts = [];
    private int _startingCompartmentsLeft = startingCompartments;

    public int Id { get; } = id;

    public int SoldierCount => branchCount * SoldiersPerBranch;

    public int BarracksCount => branchCount * BarracksPerBranch;

    public int DiningRoomCount => branchCount;

    internal string NextObjectKey(string stem) => $"{stem}_{Next(stem)}";

    internal string NextNodeKey(string stem) => $"{stem}_{Next(stem + "_building")}_building";

    /// <summary>Whether the next compartment is among those that stand ready on arrival.</summary>
    internal bool TakeStartingChild() => _startingCompartmentsLeft-- > 0;

    private int Next(string counter) => _counts[counter] = _counts.GetValueOrDefault(counter) + 1;
}
