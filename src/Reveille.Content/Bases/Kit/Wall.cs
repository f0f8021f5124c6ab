namespace Reveille.Content.Bases.Kit;

/// <summary>One wall of a room. In its own frame it runs along X and its inner face looks along +Z.</summary>
internal sealed record Wall(Compass Side, Triple Middle, float Yaw, double Length, IReadOnlyList<Door> Doors)
{
    public bool IsTall => Side is Compass.North or Compass.East;

    public static Wall[] AllOf(RoomKind kind)
    {
        const double thickness = RoomShell.WallThickness;
        var (width, depth) = kind.Size;
        var (x, z) = ((width + thickness) / 2, (depth + thickness) / 2);
        return
        [
            Make(Compass.North, (0, 0, -z), 0f, width + (thickness * 2)),
            Make(Compass.East, (x, 0, 0), -90f, depth + (thickness * 2)),
            Make(Compass.South, (0, 0, z), 180f, width + (thickness * 2)),
            Make(Compass.West, (-x, 0, 0), 90f, depth + (thickness * 2)),
        ];

        Wall Make(Compass side, Triple middle, float yaw, double length) =>
            new(side, middle, yaw, length, [.. kind.Doors.Where(door => door.Side == side)]);
    }

    /// <summary>Where along the wall the door's middle is.</summary>
    public double PlaceOf(Door door) => Side is Compass.North or Compass.East ? door.At : -door.At;

    /// <summary>What is left of the wall between its doors.</summary>
    public IEnumerable<(double Middle, double Length)> SolidStretches()
    {
        var start = -Length / 2;
        foreach (var door in Doors.OrderBy(PlaceOf))
        {
            yield return Between(start, PlaceOf(door) - (door.Width / 2));
            start = PlaceOf(door) + (door.Width / 2);
        }

        yield return Between(start, Length / 2);

        static (double, double) Between(double from, double to) => ((from + to) / 2, to - from);
    }
}
