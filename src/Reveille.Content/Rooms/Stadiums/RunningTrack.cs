/*
 * Draws an oval track of two straights and two half-circle bends and gives it six runners, two to
 * a lane. Oval is the source of the shape: Band fills the surface and the lines between two ovals,
 * and Runner turns one oval into a lap path, so paint and paths follow the same curve. StadiumRoom
 * calls Trail to draw the worn path as scenery where the track goes.
 */
using static Reveille.Content.Art.Palette;
using static Reveille.Game.Agents.Body.FortAgentAnimations;

namespace Reveille.Content.Rooms.Stadiums;

/// <summary>The oval round the infield. Each lane takes two runners, who start on opposite straights.</summary>
internal static class RunningTrack
{
    private const int Lanes = 3;
    /// <summary>
    /// Segments in one bend. Oval adds a closing point to each, so an oval has 2 * 13 = 26 corners.
    /// </summary>
    private const int BendSteps = 12;
    private const double LaneWidth = 0.95;
    private const double InnerRadius = 5.55;
    private const double OuterRadius = InnerRadius + (Lanes * LaneWidth);
    private const double HalfStraight = 4.2;

    /// <summary>
    /// The footprint is 25.2 by 16.8: 4.2 + 8.4 doubled, by twice the outer radius. It is not
    /// solid, since the infield inside it holds other stations.
    /// </summary>
    public static readonly FurnitureKind Kind = new(UpgradableObjectType.RunningTrack)
    {
        Offers = InteractableObjectType.Running,
        Size = (2 * (HalfStraight + OuterRadius), 2 * OuterRadius),
        IsSolid = false,
        Model = Draw,
        Rig = rig => rig.Offer(FortAgentType.Soldier, rig.Multi(
            from side in (int[])[1, -1]
            from lane in Enumerable.Range(0, Lanes)
            select Runner(rig, InnerRadius + ((lane + 0.5) * LaneWidth), side))),
    };

    /// <summary>The path that boots have worn into the grass, which is all there is until the track is bought.</summary>
    public static void Trail(MeshBuilder mesh) => Band(mesh, OliveLight, InnerRadius + 0.8, OuterRadius - 0.8, 0.012);

    private static Spot Runner(FurnitureRig rig, double radius, int side)
    {
        // Side 1 sets off east from the middle of the south straight. Multiplying the points by -1
        // turns the oval half a circle, so the other runner heads west from the north straight,
        // and the yaw flips to match. The oval's height is 0 here because the sign would flip that
        // too. Listing the start at both ends brings the open path back to where it began.
        var start = (0.0, 0.0, side * radius);
        var lap = rig.Path(
            closed: false, cornerRadius: 0.5, [start, .. Oval(radius, 0).Select(point => (Triple)(point.Vector * side)), start]);
        return new Spot(0, side * radius, side * 90)
        {
            Controller = new RunningInteractableController(lap, Running, rig.ByLook(6.5f, 7.2f, 8f)) { IsNeedHud = true },
        };
    }

    private static void Draw(MeshBuilder mesh, Look look)
    {
        Band(mesh, look.Pick(Cardboard, Brick, Blue), InnerRadius, OuterRadius, 0.025);
        for (var line = 0; line <= Lanes; line += look == Look.Cheap ? Lanes : 1)
        {
            var radius = InnerRadius + (line * LaneWidth);
            var isKerb = look == Look.Splendid && line % Lanes == 0;
            Band(mesh, isKerb ? Gold : Cream, radius - (isKerb ? 0.1 : 0.04), radius + (isKerb ? 0.1 : 0.04), 0.04);
        }

        // Moves the origin to the middle of the south straight's lanes, z 6.975, until the block
        // ends. Ten squares of 0.28 then fill 2.8 of the 2.85 width.
        using (mesh.At((0.8, 0.05, (InnerRadius + OuterRadius) / 2)))
        {
            mesh.Row(2, (0.28, 0, 0), column => mesh.Row(10, (0, 0, 0.28), square =>
                mesh.Tile(look != Look.Cheap && (column + square) % 2 == 0 ? Black : White, default, 0.28, 0.28)));
            if (look == Look.Splendid)
            {
                FinishArch(mesh);
            }
        }
    }

    /// <summary>
    /// The posts stand 1.7 either side, clear of the lanes, which reach 1.425. The chevrons are
    /// turned to face west, towards runners coming east along this straight, and sit 0.01 off the
    /// beam.
    /// </summary>
    private static void FinishArch(MeshBuilder mesh) => mesh
        .MirrorZ(() => mesh.Cylinder(White, (0, 0, 1.7), 0.14, 3).Ball(Gold, (0, 3.45, 1.7), 0.18))
        .Box(Red, (0, 2.7, 0), (0.2, 0.6, 3.6))
        .Add(face => face.Row(3, (0.9, 0, 0), _ => face.Chevrons(White, (0, 3, 0.11), 0.4)), yaw: -90);

    /// <summary>
    /// Joins two ovals with one quad per corner. The arrays have equal lengths because Oval's point
    /// count does not depend on the radius.
    /// </summary>
    private static void Band(MeshBuilder mesh, Color color, double inner, double outer, double height)
    {
        var (inside, outside) = (Oval(inner, height), Oval(outer, height));
        for (var corner = 0; corner < inside.Length; corner++)
        {
            // The remainder links the last corner back to the first and closes the ring.
            var next = (corner + 1) % inside.Length;
            mesh.Quad(color, inside[corner], outside[corner], outside[next], inside[next]);
        }
    }

    /// <summary>Counter-clockwise from the east end of the south straight.</summary>
    private static Triple[] Oval(double radius, double height) =>
    [
        .. from side in (int[])[1, -1]
           from step in Enumerable.Range(0, BendSteps + 1)
           let turn = double.SinCosPi((double)step / BendSteps)
           select (Triple)(side * (HalfStraight + (radius * turn.SinPi)), height, side * radius * turn.CosPi),
    ];
}
