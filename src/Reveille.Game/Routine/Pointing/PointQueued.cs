namespace Reveille.Game.Routine.Pointing;

/// <summary>The points of one type, and which of them are taken.</summary>
internal sealed class PointQueued(InteractableObjectType type)
{
    public List<Point> Points { get; } = [];

    public static void OccupyPoint(Point point) => point.IsOccupied = true;

    public static void ReleasePoint(Point? point) => point?.IsOccupied = false;

    public void ReleaseAllPoints() => Points.ForEach(ReleasePoint);

    public bool IsAnyPointFree() => GetFirstAvailablePoint() is not null;

    public Point? GetFirstAvailablePoint() => Points.Find(static point => !point.IsOccupied);

    public Point AddPoint(InteractableObjectPoint interactPoint)
    {
        Points.Add(new Point(type) { InteractPoint = interactPoint });
        return Points[^1];
    }

    /// <summary>The new point is taken if the old one was.</summary>
    public bool TryReplacePoint(InteractableObjectPoint previous, InteractableObjectPoint interactPoint)
    {
        var replaced = Points.Find(point => point.InteractPoint == previous);
        replaced?.InteractPoint = interactPoint;
        return replaced is not null;
    }

    /// <summary>A point is occupied from the moment somebody is sent to it until he is sent elsewhere.</summary>
    public sealed class Point(InteractableObjectType type)
    {
        public required InteractableObjectPoint InteractPoint { get; set; }

        public InteractableObjectType Type => type;

        public bool IsOccupied { get; set; }
    }
}
