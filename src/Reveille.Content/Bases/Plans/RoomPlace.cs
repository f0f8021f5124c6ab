using Reveille.Content.Scenery;

namespace Reveille.Content.Bases.Plans;

/// <summary>A room on a ground plan. Unless it stands on arrival, it begins as a plot.</summary>
internal sealed record RoomPlace(
    RoomKind Kind, double X, double Z, SoldierType Branch = SoldierType.Everyone, bool IsBuilt = false)
{
    public Patch Floor => Patch.Around(X, Z, Kind.Size);

    public Patch Footprint => Floor.Grown(RoomShell.WallThickness);

    /// <summary>The paths that lead straight out of its doors, each as far as the first walkway in its way.</summary>
    public IEnumerable<Patch> Doorsteps(IReadOnlyList<Patch> walkways)
    {
        const double reach = 9;
        foreach (var door in Kind.Doors)
        {
            var path = door.Side switch
            {
                Compass.North => Patch.Avenue(X + door.At, Floor.North - reach, Floor.North, door.Width),
                Compass.South => Patch.Avenue(X + door.At, Floor.South, Floor.South + reach, door.Width),
                Compass.West => Patch.Street(Z + door.At, Floor.West - reach, Floor.West, door.Width),
                _ => Patch.Street(Z + door.At, Floor.East, Floor.East + reach, door.Width),
            };
            foreach (var met in walkways.Where(path.Overlaps).OrderBy(walkway => walkway.DistanceTo(X, Z)).Take(1))
            {
                yield return door.Side switch
                {
                    Compass.North => path with { North = met.South - 0.5 },
                    Compass.South => path with { South = met.North + 0.5 },
                    Compass.West => path with { West = met.East - 0.5 },
                    _ => path with { East = met.West + 0.5 },
                };
            }
        }
    }
}
