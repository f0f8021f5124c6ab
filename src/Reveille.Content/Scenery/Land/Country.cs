namespace Reveille.Content.Scenery.Land;

/// <summary>The country around a base: its relief, its colours and what grows in it.</summary>
internal abstract class Country
{
    public const double WaterLevel = -0.7;

    public abstract Color Paving { get; }

    public virtual Color DeepWater => Color.Hex(0x2F93D0);

    /// <summary>The height of the land where nobody has levelled it.</summary>
    public abstract double Relief(double x, double z);

    /// <summary>The colour of a facet; its steepness runs from 0 (level) to 1 (sheer).</summary>
    public abstract Color Tint(Vector3 at, double steepness);

    /// <summary>What stands at a place in the wild, if anything. Both rolls run from 0 to 1.</summary>
    public abstract Mesh? Growth(Vector3 at, double chance, double choice);

    /// <summary>Something ankle-high for the open ground between the buildings.</summary>
    public abstract Mesh Cover(double choice);

    protected static Color Mix(Color from, Color to, double amount) => Color.Lerp(from, to, (float)Math.Clamp(amount, 0, 1));
}
