namespace Reveille.Engine.UI;

/// <summary>An upright rectangle between two corners.</summary>
public readonly record struct Area(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;

    public Vector2 Center => (Min + Max) / 2;

    public bool IsEmpty => Max.X <= Min.X || Max.Y <= Min.Y;

    public static Area Around(Vector2 center, Vector2 size) => new(center - size / 2, center + size / 2);

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X < Max.X && point.Y >= Min.Y && point.Y < Max.Y;

    public Area Intersect(Area other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public Area Grow(float amount) => new(Min - new Vector2(amount), Max + new Vector2(amount));

    /// <summary>Moves the edges inwards, taking Y as up.</summary>
    public Area Shrink(Insets by) => new(Min + new Vector2(by.Left, by.Bottom), Max - new Vector2(by.Right, by.Top));

    /// <summary>The piece of this area that <paramref name="shares"/> is of the unit square.</summary>
    public Area Portion(Area shares) => new(Min + Size * shares.Min, Min + Size * shares.Max);

    /// <summary>The smallest upright area that holds this one after the transformation.</summary>
    public Area Transform(Matrix3x2 matrix)
    {
        var half = Size / 2;
        var reach = Vector2.Abs(new Vector2(matrix.M11, matrix.M12)) * half.X
            + Vector2.Abs(new Vector2(matrix.M21, matrix.M22)) * half.Y;
        return Around(Vector2.Transform(Center, matrix), reach * 2);
    }
}
