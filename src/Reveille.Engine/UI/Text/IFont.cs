namespace Reveille.Engine.UI;

/// <summary>What laying out text needs to know of a font.</summary>
public interface IFont
{
    bool TryGetGlyph(int codePoint, out Glyph glyph);
}
