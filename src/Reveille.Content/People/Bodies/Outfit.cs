namespace Reveille.Content.People.Bodies;

/// <summary>
/// A set of clothes. Where it names no colour the skin shows. Its extras are drawn on the figure standing at rest.
/// </summary>
public sealed record Outfit
{
    public Color? Top { get; init; }

    public Color? Sleeves { get; init; }

    public Color? Cuffs { get; init; }

    public Color? Gloves { get; init; }

    public required Color Trousers { get; init; }

    public bool HasShortLegs { get; init; }

    public Color? Shoes { get; init; }

    public Color? Belt { get; init; }

    /// <summary>How far the stomach sticks out beyond the usual.</summary>
    public double Belly { get; init; }

    /// <summary>Drawn with its origin on the brow line, in the middle of the head.</summary>
    public Action<MeshBuilder>? Hat { get; init; }

    public Action<MeshBuilder>? OnChest { get; init; }

    public Action<MeshBuilder>? OnHips { get; init; }
}
