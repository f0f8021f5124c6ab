namespace Reveille.Engine.UI;

/// <summary>Several fonts as one: each character comes from the first that has it.</summary>
public sealed class FontStack(params IFont[] fonts) : IFont
{
    public bool TryGetGlyph(int codePoint, out Glyph glyph)
    {
        foreach (var font in fonts)
        {
            if (font.TryGetGlyph(codePoint, out glyph))
            {
                return true;
            }
        }

        glyph = Glyph.Missing;
        return false;
    }
}
