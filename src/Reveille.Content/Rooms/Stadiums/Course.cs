/*
 * Holds the dimensions, running lanes and ground that the wire crawl and the tyre run have in
 * common, so that their models and paths line up. An obstacle passes its gait and speed to Fit
 * from its Rig, and in its Draw calls Ground before adding its own parts.
 */
using static Reveille.Content.Art.Palette;

namespace Reveille.Content.Rooms.Stadiums;

/// <summary>What the obstacle courses share: three lanes, each run once from west to east.</summary>
internal static class Course
{
    public const int Lanes = 3;
    public const double LaneWidth = 1.25;
    public const double Length = 6;
    public const double Width = Lanes * LaneWidth;

    private const double RunUp = 0.6;

    public static void Fit(FurnitureRig rig, FortAgentAnimations gait, float speed)
    {
        // Soldiers start and stop 0.6 beyond the ends, at x -3.6 and 3.6, outside the obstacle's
        // footprint.
        const double End = (Length / 2) + RunUp;
        // Range(-1, Lanes) gives -1, 0 and 1, so the lanes run at z -1.25, 0 and 1.25. They are
        // centred only while Lanes is 3.
        rig.Offer(FortAgentType.Soldier, rig.Multi(Enumerable.Range(-1, Lanes)
            .Select(lane => lane * LaneWidth)
            .Select(z => new Spot(-End, z, 90)
            {
                Controller = new RunningInteractableController(rig.Path((-End, 0, z), (End, 0, z)), gait, speed),
            })));
    }

    public static void Ground(MeshBuilder mesh, Look look, Color soil)
    {
        if (look == Look.Cheap)
        {
            mesh.Slab(soil, default, (Length, 0.03, Width), 0.5);
            return;
        }

        // The tub is filled to 0.3 of its 0.1 height. That puts the soil at 0.03, level with the
        // cheap slab, so obstacles can stand at one height in each look.
        mesh.Tub(look == Look.Decent ? Wood : White, default, (Length, 0.1, Width + 0.2), soil, 0.3, 0.12);
        if (look == Look.Splendid)
        {
            mesh.Corners(() => mesh
                .Cylinder(White, (Length / 2, 0, (Width / 2) + 0.1), 0.05, 1.7)
                .Extrude(Orange, (Length / 2, 1.25, (Width / 2) + 0.1), [(0, 0), (-0.6, 0.22), (0, 0.44)], 0.03));
        }
    }
}
