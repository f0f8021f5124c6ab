/*
 * Supplies the palette and the shape helpers that the icon classes share. Fill, Block, Dot, Oval
 * and Star go through Paint for a slight gradient, while Line and Ring are strokes of one flat
 * colour. Sticker turns the shapes into an outlined picture, and Inset and Turned rework shapes
 * before they get there. Coordinates are those of a sheet of 64 by 64.
 */
namespace Reveille.Content.Icons;

/// <summary>The pens and paints that icons are drawn with, on a sheet of 64 by 64, meant for <c>using static</c>.</summary>
public static class Drawing
{
    public static readonly Color Ink = Color.Hex(0x12203F);
    public static readonly Color Paper = Color.Hex(0xFFFFFF);
    public static readonly Color Cream = Color.Hex(0xFDF0CB);
    public static readonly Color Silver = Color.Hex(0xD5E0EE);
    public static readonly Color Steel = Color.Hex(0x8FA2BF);
    public static readonly Color Iron = Color.Hex(0x55648A);
    public static readonly Color Gold = Color.Hex(0xFFD23F);
    public static readonly Color Amber = Color.Hex(0xF5A21F);
    public static readonly Color Orange = Color.Hex(0xFF8A33);
    public static readonly Color Red = Color.Hex(0xF8584C);
    public static readonly Color Green = Color.Hex(0x6BDB4A);
    public static readonly Color Forest = Color.Hex(0x2F9A3B);
    public static readonly Color Olive = Color.Hex(0x86A844);
    public static readonly Color Moss = Color.Hex(0x5B7C33);
    public static readonly Color Sky = Color.Hex(0x8FDDFF);
    public static readonly Color Blue = Color.Hex(0x3CA7F7);
    public static readonly Color Violet = Color.Hex(0xB765F7);
    public static readonly Color Wood = Color.Hex(0xD39553);
    public static readonly Color Leather = Color.Hex(0x9C6035);
    public static readonly Color Skin = Color.Hex(0xFFCFA0);
    public static readonly Color Shine = Color.White.WithAlpha(0.55f);
    /// <summary>
    /// Made from Ink, so it must stay below it: static fields are set in the order they are
    /// written.
    /// </summary>
    public static readonly Color Shadow = Ink.WithAlpha(0.2f);

    /// <summary>An icon with a dark line around it, which makes it read on any background.</summary>
    public static VectorPicture Sticker(params IEnumerable<Shape> shapes) =>
        new(64, 64, shapes) { OutlineWidth = 2.6f, OutlineColor = Ink };

    /// <summary>Solid paint, a little darker towards the bottom.</summary>
    public static Shape Fill(string path, Color color) => Paint(new Shape(path), color);

    public static Shape Line(string path, float width, Color color) => new Shape(path).Stroked(width, color);

    public static Shape Block(float x, float y, float width, float height, float radius, Color color) =>
        Paint(Shape.Rectangle(x, y, width, height, radius), color);

    public static Shape Dot(float x, float y, float radius, Color color) => Paint(Shape.Circle(x, y, radius), color);

    /// <summary>
    /// Across and down are measured from the centre, so the full width is twice across.
    /// </summary>
    public static Shape Oval(float x, float y, float across, float down, Color color) =>
        Paint(Shape.Ellipse(x, y, across, down), color);

    /// <summary>
    /// The radius runs to the middle of the stroke: radius 26 and width 7 cover 22.5 to 29.5 from
    /// the centre.
    /// </summary>
    public static Shape Ring(float x, float y, float radius, float width, Color color) =>
        Shape.Circle(x, y, radius).Stroked(width, color);

    /// <summary>
    /// The inner corners and the rounding follow the radius, so the star keeps its look at any
    /// size: a radius of 18 gives 8.64 and 2.88.
    /// </summary>
    public static Shape Star(float x, float y, float radius, Color color) =>
        Paint(Shape.Star(x, y, radius, radius * 0.48f), color).Rounded(radius * 0.16f);

    /// <summary>Another icon's shapes, scaled and moved, with a line around them that parts them from what is beneath.</summary>
    public static IEnumerable<Shape> Inset(VectorPicture icon, float x, float y, float scale)
    {
        // The extra pen width is divided by the scale because Moved shrinks it again: at 0.5 it is
        // 7.2 here and 3.6 on the sheet. A scale of zero is therefore not allowed. Shapes that
        // don't blend with Over get no line, but are still drawn.
        var outline = icon.Shapes
            .Where(shape => shape.Blend == ShapeBlend.Over)
            .Select(shape => shape.Filled(Ink).Rounded(shape.PenWidth + 3.6f / scale) with { Blend = ShapeBlend.Inside });
        // The outlines go before the whole icon, not before their own shapes, so no dark line cuts
        // across a neighbouring part of the same icon.
        return outline.Concat(icon.Shapes).Select(shape => shape.Moved(x, y, scale));
    }

    /// <summary>
    /// The shapes turn about the middle of the sheet, (32, 32), not about their own centres, so
    /// they keep their places relative to each other.
    /// </summary>
    public static IEnumerable<Shape> Turned(float degrees, params IEnumerable<Shape> shapes) =>
        shapes.Select(shape => shape.Turned(degrees, 32, 32));

    private static Shape Paint(Shape shape, Color color) => shape.Filled(color, color.Shade(0.86f));
}
