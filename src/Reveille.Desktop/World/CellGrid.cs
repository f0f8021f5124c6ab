namespace Reveille.Desktop.World;

/// <summary>
/// Parts the ground under a chunk into a few cells, so that a view at its edge draws only the cells that it sees. Most of a
/// chunk lies off the screen whenever the view is close, and a software rasteriser pays for every triangle it is handed.
/// </summary>
internal readonly record struct CellGrid(Vector2 Origin, float CellSize)
{
    public const int Side = 4;
    public const int Count = Side * Side;

    public static CellGrid Over(Bounds bounds) =>
        new(new Vector2(bounds.Min.X, bounds.Min.Z), MathF.Max(MathF.Max(bounds.Size.X, bounds.Size.Z) / Side, 1e-3f));

    public int CellOf(Vector3 point)
    {
        var column = Math.Clamp((int)MathF.Floor((point.X - Origin.X) / CellSize), 0, Side - 1);
        var row = Math.Clamp((int)MathF.Floor((point.Z - Origin.Y) / CellSize), 0, Side - 1);
        return (row * Side) + column;
    }
}
