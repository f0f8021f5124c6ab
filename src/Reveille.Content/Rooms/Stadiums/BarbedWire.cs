/*
 * Defines the wire crawl, which soldiers cross on the lanes, paths and ground that Course
 * supplies, with Crawl as the gait. Draw lays the mud and puddles and then sets out the strands,
 * each built by Strand at the current origin. A better look brings more strands, side rails and a
 * faster crawl.
 */
using static Reveille.Content.Art.Palette;
using static Reveille.Game.Agents.Body.FortAgentAnimations;

namespace Reveille.Content.Rooms.Stadiums;

/// <summary>A mud pit with wire strung low across it, crawled through on the belly.</summary>
internal static class BarbedWire
{
    private const double WireHeight = 1;
    private const double Side = Course.Width / 2;

    public static readonly FurnitureKind Kind = new(UpgradableObjectType.BarbedWire)
    {
        Offers = InteractableObjectType.Crawling,
        Size = (Course.Length, Course.Width),
        Model = Draw,
        Rig = rig => Course.Fit(rig, Crawl, rig.ByLook(1.6f, 1.9f, 2.2f)),
    };

    private static void Draw(MeshBuilder mesh, Look look)
    {
        Course.Ground(mesh, look, Earth);
        // The remainder scatters the puddles across the pit: 0, 1 and 2 land at z 0, 1.1 and -1.1.
        mesh.Row(3, (1.7, 0, 0), puddle => mesh.Add(
            mud => mud.Puddle(look == Look.Splendid ? Water : Walnut, 0, 0),
            (0, 0.02, ((puddle + 1) % 3 * 1.1) - 1.1),
            yaw: puddle * 70));
        var strands = 3 + (int)look;
        // Dividing by the gaps, not the strands, keeps the outer two 4.6 apart: three strands
        // stand 2.3 apart, five 1.15. The side rails reach 2.4 either way to cover them. There
        // must be at least two strands, or the division has no gap to work with.
        mesh.Row(strands, (4.6 / (strands - 1), 0, 0), _ => Strand(mesh, look));
        if (look != Look.Cheap)
        {
            mesh.MirrorZ(() => mesh.Beam(
                look == Look.Decent ? OliveDark : Yellow, (-2.4, WireHeight, Side), (2.4, WireHeight, Side), 0.1));
        }
    }

    /// <summary>
    /// A barb is one slanted rod and its mirror image, which cross at wire height.
    /// </summary>
    private static void Strand(MeshBuilder mesh, Look look) => mesh
        .MirrorZ(() => mesh.Cylinder(
            look.Pick(Wood, Olive, Charcoal), (0, 0, Side), 0.1, WireHeight + 0.15, 6))
        .Rod(look == Look.Cheap ? Rust : Chrome, (0, WireHeight, -Side), (0, WireHeight, Side), 0.03, 4)
        .Row(5, (0, 0, 0.7), _ =>
            mesh.MirrorX(() => mesh.Rod(Steel, (-0.1, WireHeight - 0.1, 0), (0.1, WireHeight + 0.1, 0), 0.025, 3)));
}
