namespace Reveille.Engine.Modelling;

/// <summary>Stretches a skin over a series of cross-sections. Every solid shape of the kit is made this way.</summary>
public static class Lofting
{
    /// <summary>Joins convex sections of equally many corners, each counter-clockwise when seen from the next.</summary>
    public static MeshBuilder Loft(this MeshBuilder mesh, Paint paint, params ReadOnlySpan<Vector3[]> sections)
    {
        mesh.Skin(paint, sections);
        var (first, last) = (sections[0], sections[^1]);
        for (var corner = 2; corner < first.Length; corner++)
        {
            mesh.Triangle(paint, first[0], first[corner], first[corner - 1]);
            mesh.Triangle(paint, last[0], last[corner - 1], last[corner]);
        }

        return mesh;
    }

    /// <summary>As <see cref="Loft"/>, with both ends left open.</summary>
    public static MeshBuilder Skin(this MeshBuilder mesh, Paint paint, params ReadOnlySpan<Vector3[]> sections)
    {
        for (var level = 1; level < sections.Length; level++)
        {
            var (lower, upper) = (sections[level - 1], sections[level]);
            for (var corner = 0; corner < lower.Length; corner++)
            {
                var next = (corner + 1) % lower.Length;
                mesh.Quad(paint, lower[corner], lower[next], upper[next], upper[corner]);
            }
        }

        return mesh;
    }

    /// <summary>A level circle with a flat side, not a corner, towards +Z.</summary>
    internal static Vector3[] Circle(Vector3 centre, double radius, int sides) =>
        Circle(centre, Vector3.UnitZ * (float)radius, Vector3.UnitX * (float)radius, sides);

    internal static Vector3[] Circle(Vector3 centre, Vector3 firstAxis, Vector3 secondAxis, int sides)
    {
        var corners = new Vector3[sides];
        for (var corner = 0; corner < sides; corner++)
        {
            var (sine, cosine) = MathF.SinCos(MathF.Tau * (corner + 0.5f) / sides);
            corners[corner] = centre + (firstAxis * cosine) + (secondAxis * sine);
        }

        return corners;
    }

    /// <summary>Just enough sides for a circle of this radius to look round at the game's zoom.</summary>
    internal static int SidesFor(double radius) => radius switch
    {
        < 0.045 => 4,
        < 0.13 => 6,
        < 0.35 => 8,
        < 0.9 => 12,
        _ => 16,
    };
}
