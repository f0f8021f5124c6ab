/*
 * Draws a room under construction as one mesh fitted to its size, and says where its builders
 * stand. Create wraps the mesh in an object; Draw lays the floor, outline and trestles, then
 * scaffolding, and outdoors adds materials and perhaps a crane. BuilderSpots is used by Draw as
 * well as offered to callers, so trestles and builders can't drift apart.
 */
using Reveille.Content.Scenery.Land;
using Reveille.Content.Scenery.Props;

namespace Reveille.Content.Bases.Kit;

/// <summary>A room under construction: scaffolding, half-laid walls, materials, and a trestle for each builder.</summary>
internal static class BuildingSite
{
    private const double Bay = 2.4;

    public static GameObject Create((double Width, double Depth) size, bool isIndoors, MeshCache meshes)
    {
        var site = new GameObject("Site");
        site.Add(new MeshRenderer(meshes.Get("Site", mesh => Draw(mesh, size, isIndoors))));
        return site;
    }

    /// <summary>
    /// The spots lie a quarter of the size from the centre, capped at 7 and 6 so that builders stay
    /// close together on large sites. A room of 20 by 12 gives x = ±5, with z = -3 and 2.6.
    /// </summary>
    public static Spot[] BuilderSpots((double Width, double Depth) size)
    {
        var (x, z) = (Math.Min(size.Width / 4, 7), Math.Min(size.Depth / 4, 6));
        return [At(-x, -z, 10), At(x, -z, -30), At(-x, z - 0.4, 40), At(x, z - 0.4, -10)];

        static Spot At(double x, double z, double yaw) => new(x, z, yaw, FortAgentAnimations.HummerBuild);
    }

    private static void Draw(MeshBuilder mesh, (double Width, double Depth) size, bool isIndoors)
    {
        var (width, depth) = size;
        mesh.Slab(isIndoors ? Palette.Concrete : Palette.Earth, (0, Terrain.GroundLevel, 0), (width, 0.12, depth), corner: 0.3);
        BuildingPlot.DrawDashes(mesh, Palette.Yellow, (width - 0.4, depth - 0.4), 0.03, 0.2);
        foreach (var spot in BuilderSpots(size))
        {
            mesh.Add(DrawSawhorse, (spot.X, 0, spot.Z), spot.Yaw);
        }

        mesh.Add(part => DrawScaffold(part, width - 0.4), (0, 0, 0.45 - (depth / 2)));
        // Indoors only the floor, outline, trestles and rear scaffold are drawn; the second
        // scaffold, the materials and the crane are for open ground.
        if (isIndoors)
        {
            return;
        }

        mesh.Add(part => DrawScaffold(part, depth - 2), ((width / 2) - 0.45, 0, 0.6), yaw: -90)
            .Add(Stores.Logs.Mesh, (1.6 - (width / 2), 0, 0), yaw: 90, scale: 0.7)
            .Add(part => DrawBricks(part, 3, 4))
            .Cone(Palette.Sand, (0, 0, (depth / 2) - 1.2), 1, 0.8, sides: 7)
            .Row((int)(width / 3), (3, 0, 0), _ => mesh.TrafficCone((0, 0, (depth / 2) + 0.1)));
        // The crane's jib reaches 7.4 from its mast, so shallower sites go without.
        if (depth > 12)
        {
            mesh.Add(DrawCrane, ((width / 2) - 3, 0, 3 - (depth / 2)), yaw: -55);
        }
    }

    /// <summary>
    /// The trestle's board is 0.85 ahead of its origin, which is the builder's spot, leaving the
    /// builder room to stand.
    /// </summary>
    private static void DrawSawhorse(MeshBuilder mesh) => mesh
        .Box(Palette.Pine, (0, 0.76, 0.85), (1.5, 0.1, 0.4))
        .MirrorX(() => mesh
            .Beam(Palette.Wood, (0.5, 0.76, 0.85), (0.55, 0, 0.6), 0.09)
            .Beam(Palette.Wood, (0.5, 0.76, 0.85), (0.55, 0, 1.1), 0.09));

    private static void DrawBricks(MeshBuilder mesh, int length, int courses)
    {
        for (var course = 0; course < courses; course++)
        {
            var height = course * 0.27;
            // Each course is one brick shorter, for a stepped, unfinished wall, but never empty:
            // length 3 with 4 courses gives 3, 2, 1 and 1.
            mesh.Row(Math.Max(length - course, 1), (0.56, 0, 0), brick =>
                mesh.Box(Palette.Brick.Shade(brick % 2 == 0 ? 1 : 1.1f), (0, height, 0), (0.52, 0.25, 0.3), bevel: 0));
        }
    }

    private static void DrawScaffold(MeshBuilder mesh, double length)
    {
        // Whole bays are fitted first and then stretched to fill the length: 11 gives 4 bays of
        // 2.75. A length below 2.4 still gets one, which also avoids dividing by zero.
        var bays = Math.Max(1, (int)(length / Bay));
        var bay = length / bays;
        mesh.Row(bays + 1, (bay, 0, 0), _ => mesh.MirrorZ(() => mesh.Box(Palette.Steel, (0, 0, 0.35), (0.08, 3, 0.08))));
        // The brace rises from 0 to 2 in even bays and falls from 2 to 0 in odd ones, making a
        // zigzag, while the brickwork behind cycles through 2, 3 and 4 courses.
        mesh.Row(bays, (bay, 0, 0), index => mesh
            .Box(Palette.Pine.Shade(index % 2 == 0 ? 1 : 0.92f), (0, 2, 0), (bay, 0.08, 0.7))
            .Box(Palette.Orange, (0, 2.8, -0.35), (bay, 0.08, 0.08))
            .Beam(Palette.Steel, (-bay / 2, index % 2 * 2, 0.35), (bay / 2, 2 - (index % 2 * 2), 0.35), 0.06)
            .Add(part => DrawBricks(part, 4, 2 + (index % 3))));
    }

    /// <summary>
    /// The jib spans z from -2.6 to 7.4, with the counterweight near its short end at -2.2 and the
    /// cable at 6.5, directly above the load.
    /// </summary>
    private static void DrawCrane(MeshBuilder mesh) => mesh
        .Add(part => Landmarks.Trestle(part, Palette.Yellow, foot: 0.7, top: 0.5, height: 3.5))
        .Add(part => Landmarks.Trestle(part, Palette.Yellow, foot: 0.5, top: 0.45, height: 3.5), (0, 3.5, 0))
        .Box(Palette.Yellow, (0, 7, 2.4), (0.55, 0.5, 10))
        .Box(Palette.Iron, (0, 6.5, -2.2), (1.1, 1.2, 1.3))
        .Box(Palette.Sky, (0.7, 6.1, 0.4), (0.9, 1, 1.1))
        .Rod(Palette.Charcoal, (0, 7, 6.5), (0, 4.2, 6.5), 0.04, sides: 3)
        .Box(Palette.Rust, (0, 3.9, 6.5), (3.2, 0.3, 0.3));
}
