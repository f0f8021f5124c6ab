namespace Reveille.Engine.Modelling;

/// <summary>What a face is covered with: a colour, and how much of it shines by itself. Any colour is a matt paint.</summary>
public readonly record struct Paint(Color Color, float Glow = 0)
{
    public static implicit operator Paint(Color color) => new(color);

    /// <summary>A paint that stays bright in the dark, for lamps, screens and flames.</summary>
    public static Paint Lit(Color color, double glow = 1) => new(color, (float)glow);
}
