using static Reveille.Content.Art.Palette;

namespace Reveille.Content.Rooms.TankRanges;

/// <summary>The oval that the training tank laps. The better its surface, the shorter a ride.</summary>
internal static class DrivingCourse
{
    // Half the length of a straight, and the radius of a bend along the middle of the lane.
    private const double Straight = 3.5;
    private const double Radius = 3;
    private const double HalfLane = 1.8;

    public static readonly FurnitureKind Kind = new(UpgradableObjectType.Poligon)
    {
        Offers = InteractableObjectType.Poligon,
        Size = (17, 10),
        IsSolid = false,
        Model = Draw,
    };

    private static void Draw(MeshBuilder mesh, Look look)
    {
        var lane = look.Pick(Earth, Stone, Asphalt);
        Oval(mesh, look.Pick(Earth.Shade(1.15f), Concrete, White), Radius + HalfLane + 0.2, 0.01);
        Oval(mesh, lane, Radius + HalfLane, 0.02);
        foreach (var (index, rut) in new[] { 1.3, 0.8, -0.8, -1.3 }.Index())
        {
            Oval(mesh, index % 2 == 0 ? lane.Shade(0.84f) : lane, Radius + rut, 0.025 + (index * 0.005));
        }

        Oval(mesh, look.Pick(Sand, OliveLight, Grass), Radius - HalfLane, 0.05);
        mesh.Row(3, (Straight, 0, 0), index => Marker(mesh, look, index));
        mesh.MirrorX(() =>
        {
            for (var post = 0; post < 6; post++)
            {
                var index = post;
                using (mesh.At((Straight, 0, 0), yaw: 40 + (post * 25)))
                {
                    mesh.Add(marker => Marker(marker, look, index), (0, 0, Radius + HalfLane + 0.6));
                }
            }
        });
    }

    private static void Marker(MeshBuilder mesh, Look look, int index)
    {
        switch (look)
        {
            case Look.Cheap:
                mesh.TrafficCone(default);
                break;
            case Look.Decent:
                mesh.TyrePile(default, 2, index % 2 == 0 ? Red : White);
                break;
            default:
                mesh.Taper(index % 2 == 0 ? Red : White, default, (2, 0.6, 0.55), (2, 0.25))
                    .Dome(Paint.Lit(Lamp), (0, 0.6, 0), (0.14, 0.2, 0.14));
                break;
        }
    }

    private static void Oval(MeshBuilder mesh, Color colour, double radius, double height) => mesh
        .Tile(colour, (0, height, 0), 2 * Straight, 2 * radius * Math.Cos(Math.PI / 24))
        .MirrorX(() => mesh.Disc(colour, (Straight, height, 0), radius, 24));
}
