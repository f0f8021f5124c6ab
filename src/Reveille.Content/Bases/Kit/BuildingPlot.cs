/*
 * Builds the object that stands on unsold ground: a ground mesh fitted to the plot, and above it a
 * marker driven by BuildingPlus. The two public factories differ only in the ground they draw;
 * both end in the private Create, which adds the renderer and the marker. Ground meshes come
 * through the caller's MeshCache, while the marker's three meshes are static and shared by all
 * plots. BuildingSite borrows DrawDashes for its own outline.
 */
using Reveille.Content.Scenery.Land;
using Reveille.Content.Scenery.Plants;

namespace Reveille.Content.Bases.Kit;

/// <summary>Ground that is for sale: pegged out, with a plus that pulses between four brackets.</summary>
internal static class BuildingPlot
{
    private static readonly Color Invitation = Color.Hex(0x58D663);
    private static readonly Color CleanEarth = Color.Hex(0xC9A878);

    /// <summary>
    /// The lit cross is narrower but taller than the white one, so white shows as a rim: the arms
    /// reach 0.78 x 0.98 = 0.76 against 0.92, and the top stands at about 0.25 against 0.2.
    /// </summary>
    private static readonly Mesh Plus = MeshBuilder.Upright(mesh => mesh
        .Add(part => Cross(part, Palette.White, 0.42, 0.2))
        .Add(part => Cross(part, Paint.Lit(Invitation, 0.7), 0.28, 0.26), scale: 0.98));

    private static readonly Mesh Halo = MeshBuilder.Upright(mesh =>
        mesh.Disc(Palette.White.WithAlpha(0.35f), default, 1.25, sides: 20));

    /// <summary>
    /// An L with its outer corner at the origin and arms running 0.8 towards negative x and z, so
    /// that at (1.65, 1.65) it opens towards the centre.
    /// </summary>
    private static readonly Mesh Bracket = MeshBuilder.Upright(mesh => mesh.Prism(
        Paint.Lit(Palette.White, 0.6), default,
        [(0, 0), (-0.8, 0), (-0.8, -0.22), (-0.22, -0.22), (-0.22, -0.8), (0, -0.8)], 0.08));

    /// <summary>
    /// The key "Plot" carries neither the size nor isIndoors, and CreateWild uses the same key, so
    /// one cache should serve one plot.
    /// </summary>
    public static GameObject Create((double Width, double Depth) size, bool isIndoors, MeshCache meshes) =>
        Create(size, meshes.Get("Plot", mesh => DrawGround(mesh, size, isIndoors)));

    /// <summary>The plot of a whole sector, which is still wild country but for a clearing around the plus.</summary>
    public static GameObject CreateWild((double Width, double Depth) size, Country country, MeshCache meshes) =>
        Create(size, meshes.Get("Plot", mesh =>
        {
            const double clearing = 11;
            DrawDashes(mesh, Palette.White, size, -0.05, 0.4);
            mesh.Corners(() => mesh.Add(DrawPeg, (size.Width / 2, 0, size.Depth / 2), scale: 2.5))
                .Disc(CleanEarth, (0, -0.06, 0), clearing - 1.5, sides: 14);
            // One try for each 22 square units: 59.5 by 78 gives 4641 / 22 = 210.95, hence 211
            // tries. Fewer plants result, since a try fails inside the clearing or when Growth
            // returns null.
            for (var index = 0; index < size.Width * size.Depth / 22; index++)
            {
                var at = Strewn(index, size) with { Y = (float)Terrain.GroundLevel };
                if (at.Length() > clearing && country.Growth(at, Noise.Cell(index, 2, 40), Noise.Cell(index, 3, 40)) is { } plant)
                {
                    mesh.Add(plant, at, yaw: index * 70, scale: 0.8 + (0.4 * Noise.Cell(index, 4, 40)));
                }
            }
        }));

    /// <summary>A dashed rectangle on the floor.</summary>
    public static void DrawDashes(MeshBuilder mesh, Color color, (double Width, double Depth) size, double height, double line)
    {
        var (across, down) = (Dashes(size.Width), Dashes(size.Depth));
        mesh.MirrorZ(() => mesh.Row(across, (size.Width / across, 0, 0), _ =>
            mesh.Tile(color, (0, height, size.Depth / 2), size.Width / across * 0.6, line)));
        mesh.MirrorX(() => mesh.Row(down, (0, 0, size.Depth / down), _ =>
            mesh.Tile(color, (size.Width / 2, height, 0), line, size.Depth / down * 0.6)));

        // About one dash to eight line widths, and at least two a side. A side of 10 with a line
        // of 0.09 gives 10 / 0.72 = 13.9, so 14 dashes, each filling 0.6 of its step.
        int Dashes(double length) => Math.Max(2, (int)Math.Round(length / (line * 8)));
    }

    private static GameObject Create((double Width, double Depth) size, Mesh ground)
    {
        var plot = new GameObject("Plot");
        plot.Add(new MeshRenderer(ground));
        // A sixth of the shorter side keeps the brackets inside the plot: 12 by 18 gives 2. Sides
        // under 5.1 get 0.85, and sides over 19.2, as in a whole sector, get 3.2.
        AddMarker(plot, (float)Math.Clamp(Math.Min(size.Width, size.Depth) / 6, 0.85, 3.2));
        return plot;
    }

    private static Vector3 Strewn(int index, (double Width, double Depth) size) =>
        (Triple)((Noise.Cell(index, 0, 40) - 0.5) * (size.Width - 3), -0.03, (Noise.Cell(index, 1, 40) - 0.5) * (size.Depth - 3));

    private static void DrawPeg(MeshBuilder mesh) => mesh
        .Box(Palette.Pine, (0, -0.05, 0), (0.16, 1.3, 0.16))
        .Extrude(Palette.Orange, (0, 0.85, 0), [(0, 0), (-0.6, 0.2), (0, 0.4)], 0.03);

    private static void DrawGround(MeshBuilder mesh, (double Width, double Depth) size, bool isIndoors)
    {
        var (width, depth) = size;
        if (isIndoors)
        {
            mesh.Slab(Palette.Concrete, default, (width - 0.4, 0.02, depth - 0.4), corner: 0.3);
            DrawDashes(mesh, Palette.White, (width - 0.8, depth - 0.8), 0.03, 0.09);
            return;
        }

        mesh.Slab(CleanEarth, (0, Terrain.GroundLevel, 0), (width + 0.6, 0.07, depth + 0.6), corner: 0.9)
            .Corners(() => mesh.Add(DrawPeg, (width / 2, 0, depth / 2)));
        DrawDashes(mesh, Palette.White, (width - 1, depth - 1), -0.02, 0.18);
        // A 12 by 18 plot gets 14 pieces (216 / 16 = 13.5), of which indexes 0, 3, 6, 9 and 12 are
        // tufts.
        for (var index = 0; index < width * depth / 16; index++)
        {
            mesh.Add(index % 3 == 0 ? Undergrowth.DryTuft : Rocks.Gravel, Strewn(index, size), yaw: index * 70);
        }
    }

    private static void AddMarker(GameObject plot, float scale)
    {
        var marker = plot.AddChild("Marker", new Vector3(0f, 0.1f, 0f));
        marker.Transform.LocalScale = new Vector3(scale);
        var plus = marker.AddChild("Plus", new Vector3(0f, 0.1f, 0f)).Add(new MeshRenderer(Plus) { CastsShadow = false });
        var halo = marker.AddChild("Halo").Add(new MeshRenderer(Halo, new Material("Halo", Shading.Transparent)));
        // The query is lazy: the four children are created only when the spread below runs through
        // it, and a second pass would add four more. Position and yaw turn by the same angle,
        // which keeps each bracket open to the centre.
        var corners = Enumerable.Range(0, 4).Select(corner => marker
            .AddChild("Bracket", Vector3.Transform(new Vector3(1.65f, 0f, 1.65f), Rotations.Yaw(corner * 90f)), corner * 90f)
            .Add(new MeshRenderer(Bracket) { CastsShadow = false }).Transform);
        marker.Add(new BuildingPlus(plus.Transform, [.. corners], halo.Transform));
    }

    private static void Cross(MeshBuilder mesh, Paint paint, double arm, double height)
    {
        var reach = 0.5 + arm;
        mesh.Box(paint, default, (reach * 2, height, arm * 1.7), bevel: 0.05)
            .Box(paint, default, (arm * 1.7, height, reach * 2), bevel: 0.05);
    }
}
