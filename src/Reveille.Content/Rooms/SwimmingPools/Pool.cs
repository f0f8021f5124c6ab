/*
 * Defines a 16 by 9.4 pool with six lanes swum from east to west, each with a starting block. The
 * Rig gets the dive, swim and exit from Basin.Lane, while Draw starts from Basin.Tank and adds
 * blocks, ropes, ladders and bunting as the look allows. Both place the lanes from Lanes and
 * Spacing, centred on z = 0.
 */
using static Reveille.Content.Art.Palette;
using Reveille.Content.People.Clips;

namespace Reveille.Content.Rooms.SwimmingPools;

/// <summary>Five lanes, each with its starting block.</summary>
internal static class Pool
{
    private const int Lanes = 6;
    private const double Spacing = 1.45;
    private const double Length = 16;
    private const double Width = 9.4;
    private const double Block = (Length / 2) - 0.4;
    /// <summary>
    /// Standing DiveDrop above the surface lets the dive end at water level, where Basin.Lane
    /// starts the swim.
    /// </summary>
    private const double BlockHeight = Basin.Surface + MarineClips.DiveDrop;

    /// <summary>
    /// (Lanes - 1) / 2.0 is 2.5, so lane 0 lies at z 3.625 and lane 5 at -3.625. Integer division
    /// would give 2 and push the swimmers off their blocks.
    /// </summary>
    public static readonly FurnitureKind Kind = new(UpgradableObjectType.Pool)
    {
        Offers = InteractableObjectType.Pool,
        Size = (Length, Width),
        Model = Draw,
        Rig = rig => rig.Offer(FortAgentType.Soldier, rig.Multi(Enumerable.Range(0, Lanes).Select(lane =>
            Basin.Lane(rig, (Block, BlockHeight, ((Lanes - 1) / 2.0 - lane) * Spacing), Length / 2, -Length / 2)))),
    };

    private static void Draw(MeshBuilder mesh, Look look)
    {
        mesh.Tank(look, Length, Width);
        // The box starts at 0.3, below the rim, and gives up 0.3 of its height so that its top is
        // at BlockHeight.
        mesh.Row(Lanes, (0, 0, Spacing), lane =>
            mesh.Box(look.Pick(Walnut, Blue, Clutter.Bright(lane)), (Block, 0.3, 0), (0.9, BlockHeight - 0.3, 0.9)));
        // Five ropes centred at the lane spacing fall halfway between the six swimmers.
        mesh.Row(Lanes - 1, (0, 0, Spacing), _ => LaneRope(mesh, look));
        if (look != Look.Cheap)
        {
            mesh.Row(Lanes, (0, 0, Spacing), _ => mesh.Add(Ladder, (-Length / 2, 0, 0)));
        }

        if (look == Look.Splendid)
        {
            mesh.Row(2, (9, 0, 0), _ => Bunting(mesh));
        }
    }

    private static void LaneRope(MeshBuilder mesh, Look look)
    {
        // Just above the ripples, which Basin.Tank draws 0.01 over the surface.
        const double line = Basin.Surface + 0.03;
        mesh.Rod(look.Pick(Khaki, White, White), (0.4 - (Length / 2), line, 0), ((Length / 2) - 0.4, line, 0), 0.04);
        // Count and step belong together: 4 at 3.6, 8 at 1.9 and 12 at 1.25 span 10.8, 13.3 and
        // 13.75, within the rope's 15.2.
        mesh.Row(look.Pick(4, 8, 12), (look.Pick(3.6, 1.9, 1.25), 0, 0), _ =>
            mesh.Rod(look.Pick(Orange, Red, Gold), (-0.25, line, 0), (0.25, line, 0), 0.1, 4));
    }

    /// <summary>
    /// The pipe climbs outside the end wall, crosses it at 1.05 and dips to 0.4, just under the
    /// surface at 0.45.
    /// </summary>
    private static void Ladder(MeshBuilder mesh) =>
        mesh.MirrorZ(() => mesh.Pipe(Chrome, 0.035, (-0.12, 0, 0.3), (-0.12, 1.05, 0.3), (0.55, 1.05, 0.3), (0.55, 0.4, 0.3)));

    private static void Bunting(MeshBuilder mesh)
    {
        // This is 4.5, the middle of the side wall, so the posts stand on the rim.
        const double reach = (Width / 2) - 0.2;
        mesh.MirrorZ(() => mesh.Rod(White, (0, Basin.Rim, reach), (0, 3.1, reach), 0.05));
        mesh.Rod(White, (0, 3, -reach), (0, 3, reach), 0.015);
        // A flag is drawn facing z, and the quarter turn lines it up with the cord, which runs
        // along z.
        mesh.Row(11, (0, 0, 0.8), flag => mesh.Add(
            cloth => cloth.Extrude(Clutter.Bright(flag), default, [(0, -0.5), (0.24, 0), (-0.24, 0)], 0.02), (0, 3, 0), yaw: 90));
    }
}
