namespace Reveille.Engine.UI;

/// <summary>A character's shape in a font, and how far it moves the pen as a share of the font size.</summary>
public readonly record struct Glyph(IFont? Font, ushort Id, float Advance)
{
    /// <summary>The gap left for a character that no font has.</summary>
    public static Glyph Missing { get; } = new(null, 0, 0.5f);
}
