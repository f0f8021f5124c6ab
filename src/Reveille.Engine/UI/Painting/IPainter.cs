namespace Reveille.Engine.UI;

/// <summary>What a host must be able to draw for the interface. Areas are in the object's units, with Y up.</summary>
public interface IPainter
{
    /// <summary>Draws a picture over an area, keeping the corners of one that has a border.</summary>
    void DrawPicture(in PaintState state, Picture picture, Area area, Color color);

    /// <summary>Draws a share of a picture, like the part of a dial that a hand has swept from twelve o'clock.</summary>
    void DrawSector(in PaintState state, Picture picture, Area area, float share, Color color);

    /// <summary>Draws a glyph from a point on its baseline, widened on every side by <paramref name="spread"/>.</summary>
    void DrawGlyph(in PaintState state, Glyph glyph, Vector2 pen, float size, float spread, Color color);
}
