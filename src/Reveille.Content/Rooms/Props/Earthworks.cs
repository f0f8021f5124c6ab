using static Reveille.Content.Art.Palette;

namespace Reveille.Content.Rooms.Props;

/// <summary>What exercise grounds and workshops are marked out and made safe with.</summary>
internal static class Earthworks
{
    private const double BagHeight = 0.27;

    /// <summary>A wall of sandbags along X, each course one bag shorter than the one below.</summary>
    /// <param name="bow">How far the wall falls back towards -Z, one unit from its middle.</param>
    public static MeshBuilder Parapet(
        this MeshBuilder mesh, Color colour, Triple at, int bags, int courses, double bagLength = 0.66, double bow = 0)
    {
        for (var course = 0; course < courses; course++)
        {
            for (var bag = 0; bag < bags - course; bag++)
            {
                var x = (bag - ((bags - course - 1) / 2.0)) * bagLength;
                var foot = (at.X + x, at.Y + (course * BagHeight), at.Z - (bow * x * x));
                using (mesh.At(foot, yaw: double.RadiansToDegrees(Math.Atan(2 * bow * x))))
                {
                    mesh.Box(colour.Shade(1 - ((bag + course) % 3 * 0.06f)), default, (bagLength, BagHeight, 0.5), bevel: 0.09);
                }
            }
        }

        return mesh;
    }

    public static MeshBuilder TyrePile(this MeshBuilder mesh, Triple at, int count, Color top) => mesh.Add(
        pile => pile.Row(count, (0, 0.26, 0), tyre => pile.Lathe(
            tyre == count - 1 ? top : Charcoal, (0, (count - 1) * 0.13, 0),
            [(0.4, 0), (0.48, 0.13), (0.4, 0.26), (0.22, 0.26), (0.2, 0.1)], 8)),
        at);

    /// <summary>A hazard band at any height, turned any way.</summary>
    public static MeshBuilder HazardLine(this MeshBuilder mesh, Triple centre, double length, double yaw = 0) =>
        mesh.Add(line => line.HazardBand(0, 0, length), centre, yaw);

    public static MeshBuilder Crater(this MeshBuilder mesh, Color soil, Triple at, double radius) => mesh
        .Lathe(soil, at, [(radius * 1.3, 0), (radius, 0.16), (radius * 0.7, 0.04)], 7)
        .Disc(Charcoal, (at.X, at.Y + 0.045, at.Z), radius * 0.7, 7);

    /// <summary>Rings of two colours that face +Z.</summary>
    public static MeshBuilder Bullseye(this MeshBuilder mesh, Paint ink, Triple centre, double radius) => mesh.Add(
        target => target.Row(
            4, (0, 0, 0.006), ring => target.Dial(ring % 2 == 0 ? White : ink, default, radius * (1 - (ring * 0.25)), 12)),
        centre);

    public static MeshBuilder Pennant(this MeshBuilder mesh, Color cloth, Triple at, double height = 2.6) => mesh.Add(
        flag => flag
            .Lathe(White, default, [(0.16, 0), (0.045, 0.12), (0.035, height)], 6)
            .Extrude(cloth, (0.03, height - 0.62, 0), [(0, 0), (1, 0.26), (0, 0.6)], 0.03),
        at);

    public static MeshBuilder Lifebuoy(this MeshBuilder mesh, Triple centre) => mesh.Add(
        buoy => buoy.Torus(Red, default, 0.3, 0.1, 8).Ring(4, _ => buoy.Box(White, (0, -0.1, 0.28), (0.14, 0.2, 0.22), bevel: 0)),
        centre, pitch: 90);

    /// <summary>The marines' emblem, facing +Z and about twice <paramref name="size"/> high.</summary>
    public static MeshBuilder Anchor(this MeshBuilder mesh, Paint paint, Triple centre, double size) => mesh.Add(
        anchor => anchor
            .Panel(paint, default, 0.2, 1.6).Panel(paint, (0, 0.45, 0), 0.8, 0.16).Dial(paint, (0, 0.85, 0), 0.2, 8)
            .MirrorX(() => anchor.Shape(
                paint, default, [(0, -1), (0.6, -0.75), (0.85, -0.15), (0.4, -0.35), (0.52, -0.48), (0, -0.72)])),
        centre, scale: size);
}
