using System.Text;
using static System.FormattableString;

namespace Reveille.Engine.UI;

/// <summary>One filled or stroked outline of a vector picture, in SVG path notation. Overlaps within a path are holes.</summary>
public sealed record Shape(string Path)
{
    public Color Color { get; init; } = Color.White;

    /// <summary>The colour that the shape fades to at its lower edge.</summary>
    public Color? LowerColor { get; init; }

    public bool IsFilled { get; init; } = true;

    /// <summary>The width of a round pen led along the path. On a filled shape it rounds the corners.</summary>
    public float PenWidth { get; init; }

    public float Blur { get; init; }

    public ShapeBlend Blend { get; init; }

    public Matrix3x2 Placement { get; init; } = Matrix3x2.Identity;

    public static Shape Rectangle(float x, float y, float width, float height, float radius = 0)
    {
        var arc = Invariant($"a{radius} {radius} 0 0 1");
        var (across, down) = (width - 2 * radius, height - 2 * radius);
        return new Shape(
            Invariant($"M{x + radius} {y}h{across}{arc} {radius} {radius}v{down}{arc} {-radius} {radius}")
            + Invariant($"h{-across}{arc} {-radius} {-radius}v{-down}{arc} {radius} {-radius}z"));
    }

    public static Shape Ellipse(float x, float y, float across, float down) =>
        new(Invariant($"M{x - across} {y}a{across} {down} 0 1 0 {2 * across} 0a{across} {down} 0 1 0 {-2 * across} 0z"));

    public static Shape Circle(float x, float y, float radius) => Ellipse(x, y, radius, radius);

    public static Shape Star(float x, float y, float outer, float inner, int points = 5)
    {
        var path = new StringBuilder();
        for (var corner = 0; corner < points * 2; corner++)
        {
            var (sin, cos) = MathF.SinCos(corner * MathF.PI / points);
            var radius = corner % 2 == 0 ? outer : inner;
            path.Append(Invariant($"{(corner == 0 ? 'M' : 'L')}{x + sin * radius:0.###} {y - cos * radius:0.###}"));
        }

        return new Shape(path.Append('z').ToString());
    }

    public Shape Filled(Color color, Color? lower = null) => this with { Color = color, LowerColor = lower };

    public Shape Stroked(float width, Color color) => this with { Color = color, PenWidth = width, IsFilled = false };

    public Shape Rounded(float width) => this with { PenWidth = width };

    public Shape Blurred(float radius) => this with { Blur = radius };

    /// <summary>Paints only where something was painted before.</summary>
    public Shape Inside() => this with { Blend = ShapeBlend.Inside };

    public Shape Moved(float x, float y, float scale = 1) =>
        this with { Placement = Placement * Matrix3x2.CreateScale(scale) * Matrix3x2.CreateTranslation(x, y) };

    /// <summary>Turns the shape clockwise about a point.</summary>
    public Shape Turned(float degrees, float x, float y) =>
        this with { Placement = Placement * Matrix3x2.CreateRotation(float.DegreesToRadians(degrees), new Vector2(x, y)) };
}
