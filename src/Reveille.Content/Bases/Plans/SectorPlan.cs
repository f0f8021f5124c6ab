using Reveille.Content.Scenery;
using Reveille.Content.Scenery.Props;

namespace Reveille.Content.Bases.Plans;

/// <summary>A part of a base, with everything that appears when it is built. All coordinates are the base's.</summary>
internal sealed class SectorPlan(BuildingType type)
{
    public BuildingType Type { get; } = type;

    /// <summary>The same on every base, for the missions and the texts know a sector by it.</summary>
    public string Key { get; } = type switch
    {
        BuildingType.BuildSeсtor => "Sector_1_building",
        BuildingType.MarineSector => "Marine_corps_camp",
        BuildingType.Seсtor3Tank => "TankSector_1_building",
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, "Not a kind of sector"),
    };

    /// <summary>The ground that is for sale; null for a sector that stands on arrival.</summary>
    public Patch? Plot { get; init; }

    public required IReadOnlyList<RoomPlace> Rooms { get; init; }

    public required IReadOnlyList<Patch> Walkways { get; init; }

    public IReadOnlyList<Patch> Tarmac { get; init; } = [];

    public required IReadOnlyList<PropPlace> Props { get; init; }

    /// <summary>The walkways, and the paths from them to the doors.</summary>
    public IReadOnlyList<Patch> Paved => field ??= [.. Walkways, .. Rooms.SelectMany(room => room.Doorsteps(Walkways))];

    internal MeshCache Meshes { get; } = new();
}
