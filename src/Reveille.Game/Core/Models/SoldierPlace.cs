namespace Reveille.Game.Core.Models;

/// <summary>The two beds of one compartment: the branch it takes and who holds them, lower bunk first.</summary>
public sealed class SoldierPlace
{
    public const int Beds = 2;

    public SoldierPlace()
    {
    }

    public SoldierPlace(SoldierType soldierType, int capacity = Beds)
    {
        SoldierType = soldierType;
        IDs = new List<string>(capacity);
    }

    [Saved]
    public SoldierType SoldierType { get; init; }

    [Saved]
    public List<string> IDs { get; init; } = null!;

    public int FreeBeds => Beds - IDs.Count;
}
