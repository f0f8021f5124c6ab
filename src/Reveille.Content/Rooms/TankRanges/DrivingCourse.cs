using static Reveille.Content.Art.Palette;

namespace Reveille.Content.Rooms.TankRanges;

/// <summary>The oval that the training tank laps. The better its surface, the shorter a ride.</summary>
internal static class DrivingCourse
{
    // Half the length of a straight, and the radius of a bend along the middle of the lane.
    private const double Straight = 3.5;
    private const double Radius = 3;
    private const double HalfLane = 1.8;
    private const int Sides = 24;

    /// <summary>How far the flat side of a bend's polygon lies from its middle, against its corners.</summary>
    private static readonly double FlatShare = Math.Cos(Math.PI / Sides);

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
        var rut = lane.Shade(0.84f);
        Lanes(
            mesh,
            (Radius + HalfLane + 0.2, look.Pick(Earth.Shade(1.15f), Concrete, White), 0.01),
            (Radius + HalfLane, lane, 0.02),
            (Radius + 1.3, rut, 0.025),
            (Radius + 0.8, lane, 0.03),
            (Radius - 0.8, rut, 0.035),
            (Radius - 1.3, lane, 0.04),
            (Radius - HalfLane, look.Pick(Sand, OliveLight, Grass), 0.05));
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

    /// <summary>
    /// Ovals one inside the other, from the outermost in. Each is laid as a ring up to the next, and only the last is
    /// whole, so that no lane is drawn over another.
    /// </summary>
    private static void Lanes(MeshBuilder mesh, params (double Radius, Color Colour, double Height)[] ovals)
    {
        for (var index = 0; index + 1 < ovals.Length; index++)
        {
            var (outer, colour, height) = ovals[index];
            Ring(mesh, colour, outer, ovals[index + 1].Radius, height);
        }

        var (radius, middle, level) = ovals[^1];
        mesh.Tile(middle, (0, level, 0), 2 * Straight, 2 * radius * FlatShare)
            .MirrorX(() => mesh.Disc(middle, (Straight, level, 0), radius, Sides));
    }

    private static void Ring(MeshBuilder mesh, Color colour, double outer, double inner, double height)
    {
        var (middle, width) = ((outer + inner) / 2 * FlatShare, (outer - inner) * FlatShare);
        mesh.MirrorZ(() => mesh.Tile(colour, (0, height, middle), 2 * Straight, width));
        mesh.MirrorX(() =>
        {
            // The bend's half circle, from the middle of the flat side that meets one straight to that of the other.
            for (var step = 0; step <= Sides / 2; step++)
            {
                var (from, to) = (Bend(step, outer, inner, height), Bend(step + 1, outer, inner, height));
                mesh.Quad(colour, from.Outer, to.Outer, to.Inner, from.Inner);
            }
        });
    }

    /// <summary>Where the rims of a bend cross one of its spokes; the first and last spokes end on a straight's edge.</summary>
    private static (Triple Outer, Triple Inner) Bend(int step, double outer, double inner, double height)
    {
        var angle = step == 0 ? 0 : step > Sides / 2 ? Math.PI : Math.Tau * (step - 0.5) / Sides;
        var reach = step == 0 || step > Sides / 2 ? FlatShare : 1;
        var (sine, cosine) = Math.SinCos(angle);
        return (Spoke(outer), Spoke(inner));

        Triple Spoke(double radius) => (Straight + (radius * reach * sine), height, radius * reach * cosine);
    }
}
