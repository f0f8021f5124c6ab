namespace Reveille.Engine.Modelling;

/// <summary>Shapes turned around the Y axis. Unless <c>sides</c> is given, it follows from the radius.</summary>
public static class RoundShapes
{
    /// <summary>A cylinder standing on <c>at</c>.</summary>
    public static MeshBuilder Cylinder(
        this MeshBuilder mesh, Paint paint, Triple at, double radius, double height, int? sides = null, double bevel = 0) =>
        mesh.Lathe(paint, at, [(radius, 0), (radius, height - bevel), (radius - bevel, height)], sides);

    /// <summary>A cone standing on <c>at</c>, cut off if its top has a radius.</summary>
    public static MeshBuilder Cone(
        this MeshBuilder mesh, Paint paint, Triple at, double radius, double height, double top = 0, int? sides = null) =>
        mesh.Lathe(paint, at, [(radius, 0), (top, height)], sides);

    public static MeshBuilder Ball(this MeshBuilder mesh, Paint paint, Triple centre, double radius, int? sides = null) =>
        mesh.Ball(paint, centre, (radius, radius, radius), sides);

    /// <summary>A ball with a radius of its own along each axis.</summary>
    public static MeshBuilder Ball(this MeshBuilder mesh, Paint paint, Triple centre, Triple radii, int? sides = null) =>
        mesh.Globe(paint, centre, radii, -90, sides);

    /// <summary>The upper half of a ball, standing on <c>at</c>.</summary>
    public static MeshBuilder Dome(this MeshBuilder mesh, Paint paint, Triple at, Triple radii, int? sides = null) =>
        mesh.Globe(paint, at, radii, 0, sides);

    /// <summary>A ring lying level around <c>centre</c>.</summary>
    public static MeshBuilder Torus(
        this MeshBuilder mesh, Paint paint, Triple centre, double radius, double tube, int? sides = null)
    {
        var section = Lofting.Circle(default, tube, Lofting.SidesFor(tube / 2));
        return mesh.Skin(paint, [.. section.Append(section[0]).Select(corner => Lofting.Circle(
            centre + new Vector3(0, corner.X, 0), radius + corner.Z, sides ?? Lofting.SidesFor(radius)))]);
    }

    /// <summary>Turns a profile around the Y axis. It runs up the outside; for a bowl or a pot, then down the inside.</summary>
    public static MeshBuilder Lathe(
        this MeshBuilder mesh, Paint paint, Triple at, (double Radius, double Height)[] profile, int? sides = null)
    {
        var count = sides ?? Lofting.SidesFor(profile.Max(point => point.Radius));
        var sections = profile.Select(point => Lofting.Circle(at + new Vector3(0, (float)point.Height, 0), point.Radius, count));
        return mesh.Loft(paint, [.. sections]);
    }

    private static MeshBuilder Globe(
        this MeshBuilder mesh, Paint paint, Triple centre, Triple radii, int fromLatitude, int? sides)
    {
        var count = sides ?? Math.Max(5, Lofting.SidesFor(Math.Max(radii.X, radii.Z)));
        var span = 90.0 - fromLatitude;
        var bands = Math.Max(2, (int)Math.Ceiling(count * span / 360));
        var profile = Enumerable.Range(0, bands + 1)
            .Select(band => double.SinCosPi((fromLatitude + (span * band / bands)) / 180))
            .Select(latitude => (latitude.CosPi, latitude.SinPi));
        using (mesh.At(centre))
        using (mesh.Scaled(radii))
        {
            return mesh.Lathe(paint, default, [.. profile], count);
        }
    }
}
