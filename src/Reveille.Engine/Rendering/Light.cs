namespace Reveille.Engine.Rendering;

/// <summary>
/// A night light. It shines straight down on everything near the ground around its object, whatever that object's height,
/// and fades in by itself as the day darkens.
/// </summary>
public sealed class Light : Drawable
{
    private Light(Vector2 size, bool isRound, Color color)
    {
        Size = size;
        IsRound = isRound;
        Color = color;
    }

    public static Color Warm => Color.Hex(0xFFE8C0);

    /// <summary>The lit ground, along the object's own X and Z.</summary>
    public Vector2 Size { get; }

    public bool IsRound { get; }

    /// <summary>Its alpha is the strength.</summary>
    public Color Color { get; set; }

    /// <summary>A round pool that fades towards its rim, as under a street lamp.</summary>
    public static Light Pool(float radius, Color? color = null) => new(new Vector2(radius * 2f), true, color ?? Warm);

    /// <summary>An even light that ends at the walls of a room.</summary>
    public static Light Area(Vector2 size, Color? color = null) => new(size, false, color ?? Warm);
}
