namespace Reveille.Engine.Modelling;

/// <summary>Boxes. Each stands on its base: <c>at</c> is the centre of its underside.</summary>
public static class BoxShapes
{
    // Below this thickness a bevel would cost triangles and cover less than a pixel.
    private const float ThinnestBevelled = 0.16f;
    private const float BevelShare = 0.14f;
    private const float WidestBevel = 0.06f;

    /// <summary>A box with bevelled edges. Unless a bevel is given, thin boxes get none and others a slight one.</summary>
    public static MeshBuilder Box(this MeshBuilder mesh, Paint paint, Triple at, Triple size, double? bevel = null) =>
        mesh.Taper(paint, at, size, (size.X, size.Z), bevel: bevel);

    /// <summary>A box whose top has another width and depth than its base, and may be shifted sideways.</summary>
    public static MeshBuilder Taper(
        this MeshBuilder mesh,
        Paint paint,
        Triple at,
        Triple size,
        (double Width, double Depth) top,
        (double X, double Z) shift = default,
        double? bevel = null)
    {
        var topSize = new Vector3((float)top.Width, 0, (float)top.Depth);
        var rise = new Vector3((float)shift.X, size.Y, (float)shift.Z);
        var thickness = Math.Min(Math.Min(size.X, size.Z), Math.Min(topSize.X, topSize.Z));
        thickness = Math.Min(thickness, size.Y);
        var edge = Math.Min((float)(bevel ?? DefaultBevel(thickness)), thickness / 2);
        if (edge <= 0)
        {
            return mesh.Loft(paint, Rectangle(at, size), Rectangle(at + rise, topSize));
        }

        var share = edge / size.Y;
        var (shoulder, lid) = (Section(1 - share, 0), Section(1, edge));
        return mesh.KeepsUndersides
            ? mesh.Loft(paint, Section(0, edge), Section(share, 0), shoulder, lid)
            : mesh.Loft(paint, Section(0, 0), shoulder, lid);

        Vector3[] Section(float height, float inset) => Octagon(
            at + (rise * height), Vector3.Lerp(size, topSize, height) - new Vector3(2 * inset), edge - inset);
    }

    /// <summary>A flat slab with well-rounded corners and a sharp rim: a table top, a tray, a rug.</summary>
    public static MeshBuilder Slab(this MeshBuilder mesh, Paint paint, Triple at, Triple size, double corner = 0.1) =>
        mesh.Loft(paint, Octagon(at, size, (float)corner), Octagon(at + new Vector3(0, size.Y, 0), size, (float)corner));

    /// <summary>The edge of a slab whose middle something else covers. Ground that nobody sees still has to be shaded.</summary>
    public static MeshBuilder Rim(this MeshBuilder mesh, Paint paint, Triple at, Triple size, double width, double corner = 0)
    {
        var top = at + new Vector3(0, size.Y, 0);
        var (cut, inside) = ((float)corner, size - new Vector3(2 * (float)width));
        return mesh.Skin(paint, Octagon(at, size, cut), Octagon(top, size, cut), Octagon(top, inside, 0));
    }

    /// <summary>A box that is open at the top, and may be filled to a share of its height: a sink, a crate, a planter.</summary>
    public static MeshBuilder Tub(
        this MeshBuilder mesh, Paint paint, Triple at, Triple size, Paint inside, double filled = 0.3, double wall = 0.05)
    {
        var rim = at + new Vector3(0, size.Y, 0);
        var level = at + new Vector3(0, size.Y * (float)filled, 0);
        var hollow = size - new Vector3(2 * (float)wall);
        return mesh
            .Skin(paint, Rectangle(at, size), Rectangle(rim, size), Rectangle(rim, hollow), Rectangle(level, hollow))
            .Tile(inside, level, hollow.X, hollow.Z)
            .Add(bottom => bottom.Tile(paint, default, size.X, size.Z), at, pitch: 180);
    }

    private static float DefaultBevel(float thickness) =>
        thickness < ThinnestBevelled ? 0 : Math.Min(thickness * BevelShare, WidestBevel);

    private static Vector3[] Rectangle(Vector3 centre, Vector3 size)
    {
        var (x, z) = (size.X / 2, size.Z / 2);
        return [centre + new Vector3(-x, 0, z), centre + new Vector3(x, 0, z), centre + new Vector3(x, 0, -z),
            centre + new Vector3(-x, 0, -z)];
    }

    private static Vector3[] Octagon(Vector3 centre, Vector3 size, float cut)
    {
        var wide = Rectangle(centre, size with { Z = size.Z - (2 * cut) });
        var deep = Rectangle(centre, size with { X = size.X - (2 * cut) });
        return [deep[0], deep[1], wide[1], wide[2], deep[2], deep[3], wide[3], wide[0]];
    }
}
