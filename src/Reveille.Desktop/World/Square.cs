namespace Reveille.Desktop.World;

/// <summary>
/// A chunk's place on the ground, counted in chunks. Squares are ordered in strips of a few rows from north to south, and
/// within a strip column by column from west to east, so that the squares around a view lie in a few unbroken stretches.
/// </summary>
internal readonly record struct Square(int X, int Z) : IComparable<Square>
{
    /// <summary>
    /// The fewer the rows, the more stretches a view makes; the more, the more squares a stretch takes in beside the view.
    /// </summary>
    private const int StripRows = 3;

    /// <summary>Comes before all others; it holds what is too large for any square.</summary>
    public static Square Backdrop { get; } = new(int.MinValue, int.MinValue);

    public int Strip => (int)Math.Floor(Z / (double)StripRows);

    public int CompareTo(Square other) => (Strip, X, Z).CompareTo((other.Strip, other.X, other.Z));
}
