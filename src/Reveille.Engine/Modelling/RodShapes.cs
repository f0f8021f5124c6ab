namespace Reveille.Engine.Modelling;

/// <summary>Shapes that run from one point to another.</summary>
public static class RodShapes
{
    /// <summary>
    /// A round bar, narrowing if its far end has a radius of its own. Short and thick, it is a wheel or a knob.
    /// </summary>
    public static MeshBuilder Rod(
        this MeshBuilder mesh, Paint paint, Triple from, Triple to, double radius, int? sides = null, double? endRadius = null)
    {
        var (up, side) = AxesAcross(to.Vector - from);
        var (start, end) = ((float)radius, (float)(endRadius ?? radius));
        var count = sides ?? Lofting.SidesFor(Math.Max(start, end));
        return mesh.Loft(
            paint, Lofting.Circle(from, up * start, side * start, count), Lofting.Circle(to, up * end, side * end, count));
    }

    /// <summary>A squared bar. Its width is level; its thickness, the same unless given, is across that.</summary>
    public static MeshBuilder Beam(
        this MeshBuilder mesh, Paint paint, Triple from, Triple to, double width, double? thickness = null)
    {
        var (up, side) = AxesAcross(to.Vector - from);
        up *= (float)((thickness ?? width) / Math.Sqrt(2));
        side *= (float)(width / Math.Sqrt(2));
        return mesh.Loft(paint, Lofting.Circle(from, up, side, 4), Lofting.Circle(to, up, side, 4));
    }

    /// <summary>A round bar bent through several points, with mitred joints.</summary>
    public static MeshBuilder Pipe(this MeshBuilder mesh, Paint paint, double radius, params ReadOnlySpan<Triple> points)
    {
        var direction = Vector3.Normalize(points[1].Vector - points[0]);
        var (up, side) = AxesAcross(direction);
        var sections = new Vector3[points.Length][];
        sections[0] = Lofting.Circle(points[0], up * (float)radius, side * (float)radius, Lofting.SidesFor(radius));
        for (var index = 1; index < points.Length; index++)
        {
            // Sliding each corner along the pipe onto the mitre plane keeps the section from twisting or thinning.
            Vector3 joint = points[index];
            var onward = index + 1 < points.Length ? Vector3.Normalize(points[index + 1] - joint) : direction;
            var mitre = direction + onward;
            sections[index] = Array.ConvertAll(sections[index - 1], corner =>
                corner + (direction * Vector3.Dot(joint - corner, mitre) / Vector3.Dot(direction, mitre)));
            direction = onward;
        }

        return mesh.Loft(paint, sections);
    }

    private static (Vector3 Up, Vector3 Side) AxesAcross(Vector3 run)
    {
        var direction = Vector3.Normalize(run);
        var side = Vector3.Normalize(Vector3.Cross(direction, Math.Abs(direction.Y) > 0.9999f ? Vector3.UnitZ : Vector3.UnitY));
        return (Vector3.Cross(side, direction), side);
    }
}
