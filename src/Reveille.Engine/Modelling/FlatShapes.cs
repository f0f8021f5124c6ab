namespace Reveille.Engine.Modelling;

/// <summary>One-sided faces, centred on their point, and the solids that are drawn out of an outline.</summary>
public static class FlatShapes
{
    /// <summary>A face whose corners run counter-clockwise when seen from the front.</summary>
    public static MeshBuilder Quad(this MeshBuilder mesh, Paint paint, Triple a, Triple b, Triple c, Triple d) =>
        mesh.Triangle(paint, a, b, c).Triangle(paint, a, c, d);

    /// <summary>A rectangle that faces up.</summary>
    public static MeshBuilder Tile(this MeshBuilder mesh, Paint paint, Triple centre, double width, double depth)
    {
        var (x, z) = (width / 2, depth / 2);
        using (mesh.At(centre))
        {
            return mesh.Quad(paint, (-x, 0, z), (x, 0, z), (x, 0, -z), (-x, 0, -z));
        }
    }

    /// <summary>A rectangle that faces +Z.</summary>
    public static MeshBuilder Panel(this MeshBuilder mesh, Paint paint, Triple centre, double width, double height) =>
        mesh.Add(panel => panel.Tile(paint, default, width, height), centre, pitch: 90);

    /// <summary>A circle that faces up.</summary>
    public static MeshBuilder Disc(this MeshBuilder mesh, Paint paint, Triple centre, double radius, int? sides = null)
    {
        var rim = Lofting.Circle(centre, radius, sides ?? Lofting.SidesFor(radius * 2));
        for (var corner = 2; corner < rim.Length; corner++)
        {
            mesh.Triangle(paint, rim[0], rim[corner - 1], rim[corner]);
        }

        return mesh;
    }

    /// <summary>A circle that faces +Z.</summary>
    public static MeshBuilder Dial(this MeshBuilder mesh, Paint paint, Triple centre, double radius, int? sides = null) =>
        mesh.Add(dial => dial.Disc(paint, default, radius, sides), centre, pitch: 90);

    /// <summary>Any outline that does not cross itself, as a face towards +Z.</summary>
    public static MeshBuilder Shape(this MeshBuilder mesh, Paint paint, Triple at, (double X, double Y)[] outline)
    {
        foreach (var (a, b, c) in Outline.Triangulate(Outline.CounterClockwise(outline)))
        {
            mesh.Triangle(paint, at + a, at + b, at + c);
        }

        return mesh;
    }

    /// <summary>An outline seen from the front, given a depth along Z that is centred on <c>at</c>.</summary>
    public static MeshBuilder Extrude(
        this MeshBuilder mesh, Paint paint, Triple at, (double X, double Y)[] outline, double depth)
    {
        var corners = Outline.CounterClockwise(outline);
        var half = new Vector3(0, 0, (float)depth / 2);
        using (mesh.At(at))
        {
            return mesh
                .Skin(
                    paint,
                    Array.ConvertAll(corners, corner => corner - half),
                    Array.ConvertAll(corners, corner => corner + half))
                .MirrorZ(() => mesh.Shape(paint, half, outline));
        }
    }

    /// <summary>An outline seen from above, standing on <c>at</c>.</summary>
    public static MeshBuilder Prism(
        this MeshBuilder mesh, Paint paint, Triple at, (double X, double Z)[] outline, double height) =>
        mesh.Add(prism => prism.Extrude(paint, (0, 0, -height / 2), outline, height), at, pitch: 90);
}
