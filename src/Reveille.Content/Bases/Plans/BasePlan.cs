using Reveille.Content.Scenery;
using Reveille.Content.Scenery.Land;
using Reveille.Content.Scenery.Props;

namespace Reveille.Content.Bases.Plans;

/// <summary>The ground plan of a base. The camera starts at the origin, and the bus road runs along the south side.</summary>
internal sealed class BasePlan(int id, Country country)
{
    /// <summary>From the fence to the end of the land: more than the widest view shows.</summary>
    private const double Horizon = 130;

    public int Id { get; } = id;

    public Country Country { get; } = country;

    /// <summary>What the fence encloses.</summary>
    public required Patch Grounds { get; init; }

    public required (double X, double Z) BusStop { get; init; }

    public required (double X, double Z) CommandersHouse { get; init; }

    public required IReadOnlyList<SoldierType> Branches { get; init; }

    /// <summary>How many compartments stand on arrival.</summary>
    public required int StartingCompartments { get; init; }

    public required IReadOnlyList<SectorPlan> Sectors { get; init; }

    /// <summary>Each is walked round and round by one drill instructor.</summary>
    public required IReadOnlyList<Patch> Patrols { get; init; }

    /// <summary>What stands beyond the fence, on land that is levelled for it.</summary>
    public IReadOnlyList<PropPlace> Outskirts { get; init; } = [];

    /// <summary>What stands beyond the fence on the shore or in the water.</summary>
    public IReadOnlyList<PropPlace> Offshore { get; init; } = [];

    /// <summary>Roads besides the bus road that leave the base; they have no gates.</summary>
    public IReadOnlyList<Patch> Tracks { get; init; } = [];

    public Patch Land => Grounds.Grown(Horizon);

    public Patch Highway => Patch.Street(BusStop.Z, Land.West, Land.East, Roads.Width);

    /// <summary>The scenery, which is the same on every visit and is worked out once.</summary>
    public Surroundings Surroundings => field ??= new Surroundings(this);
}
