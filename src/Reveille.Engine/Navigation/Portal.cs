namespace Reveille.Engine.Navigation;

/// <summary>The stretch of border, along one of the axes, over which a patch leads into its neighbour.</summary>
internal readonly record struct Portal(int Neighbour, Vector2 Min, Vector2 Max)
{
    /// <summary>Where a walker crosses who is on the way from one point to another.</summary>
    public Vector2 Crossing(Vector2 from, Vector2 towards)
    {
        var (before, after) = Min.X == Max.X
            ? (MathF.Abs(Min.X - from.X), MathF.Abs(Min.X - towards.X))
            : (MathF.Abs(Min.Y - from.Y), MathF.Abs(Min.Y - towards.Y));
        var aim = from + (towards - from) * (before / (before + after + 1e-4f));
        return Vector2.ClampNative(aim, Min, Max);
    }
}
