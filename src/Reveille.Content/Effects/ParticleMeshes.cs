/*
 * Holds the particle shapes as static fields, so that a mesh is built once and shared by the
 * emitters that name it. Because the shapes are about one unit across, an emitter's Size can be
 * read as the particle's width. Banknote, Coin and Star bring their own colours.
 */
namespace Reveille.Content.Effects;

/// <summary>The shapes that effects are made of, each about one unit across. White ones take their emitter's colour.</summary>
internal static class ParticleMeshes
{
    public static readonly Mesh Puff = MeshBuilder.Closed(mesh => mesh.Ball(Color.White, default, 0.5, sides: 7));

    public static readonly Mesh Speck = MeshBuilder.Closed(mesh => mesh.Ball(Color.White, default, 0.5, sides: 4));

    /// <summary>
    /// The profile points are radius and height: a radius of 0 closes both ends, and the widest
    /// place is a quarter of the way up.
    /// </summary>
    public static readonly Mesh Drop = MeshBuilder.Closed(mesh =>
        mesh.Lathe(Color.White, default, [(0, -0.5), (0.16, -0.25), (0, 0.5)], sides: 4));

    /// <summary>A tongue of fire that starts at the origin and points along +Z.</summary>
    public static readonly Mesh Flash = MeshBuilder.Closed(mesh =>
        mesh.Add(flash => flash.Lathe(Color.White, default, [(0, 0), (0.26, 0.3), (0, 1)], sides: 5), pitch: 90));

    public static readonly Mesh Star =
        MeshBuilder.Closed(mesh => mesh.Extrude(Palette.Yellow, default, Outline.Star(0.55, 5, 0.5), 0.14));

    public static readonly Mesh Glint = MeshBuilder.Closed(mesh => mesh.Shape(Color.White, default, Outline.Star(0.5, 4, 0.25)));

    /// <summary>
    /// The outline is a letter Z. Half a turn in its own plane leaves it the same, but a mirror
    /// does not, so it has to be seen from the front.
    /// </summary>
    public static readonly Mesh Snore = MeshBuilder.Closed(mesh => mesh.Shape(Color.White, default,
    [
        (-0.4, -0.5), (0.4, -0.5), (0.4, -0.27), (-0.04, -0.27), (0.4, 0.29),
        (0.4, 0.5), (-0.4, 0.5), (-0.4, 0.27), (0.04, 0.27), (-0.4, -0.29),
    ]));

    public static readonly Mesh Arrow = MeshBuilder.Closed(mesh => mesh.Shape(Color.White, default,
        [(-0.18, -0.5), (0.18, -0.5), (0.18, 0), (0.45, 0), (0, 0.5), (-0.45, 0), (-0.18, 0)]));

    /// <summary>A thin ring that faces +Z.</summary>
    public static readonly Mesh Halo = MeshBuilder.Closed(mesh => mesh.Add(DrawRing, pitch: 90));

    public static readonly Mesh Ripple = MeshBuilder.Closed(DrawRing);

    /// <summary>
    /// The layers lie 0.002 apart so that they don't compete for the same depth, and the mirroring
    /// gives the spinning note a back.
    /// </summary>
    public static readonly Mesh Banknote = MeshBuilder.Closed(mesh => mesh.MirrorZ(() => mesh
        .Panel(Color.Hex(0x2E8B45), default, 1, 0.54)
        .Panel(Color.Hex(0x7FD66B), (0, 0, 0.002), 0.88, 0.42)
        .Dial(Color.Hex(0x2E8B45), (0, 0, 0.004), 0.15, sides: 10)));

    public static readonly Mesh Coin = MeshBuilder.Closed(mesh => mesh
        .Rod(Color.Hex(0xE39A22), (0, 0, -0.07), (0, 0, 0.07), 0.5, sides: 14)
        .MirrorZ(() => mesh
            .Dial(Color.Hex(0xFFD84F), (0, 0, 0.072), 0.41, sides: 14)
            .Shape(Color.Hex(0xE39A22), (0, 0, 0.074), Outline.Star(0.28))));

    public static readonly Mesh Crystal = MeshBuilder.Closed(mesh =>
        mesh.Lathe(Color.White, default, [(0, -0.5), (0.5, 0.14), (0.3, 0.42), (0, 0.42)], sides: 6));

    /// <summary>
    /// Each of the 40 segments spans 9 degrees, so its half width is the radius times tan 4.5°:
    /// about 0.0355 at 0.45 and 0.0394 at 0.5. If the count changes, these widths must change with
    /// it, or gaps or overlaps appear.
    /// </summary>
    private static void DrawRing(MeshBuilder mesh) => mesh.Ring(40, _ =>
        mesh.Quad(Color.White, (-0.0355, 0, 0.45), (-0.0394, 0, 0.5), (0.0394, 0, 0.5), (0.0355, 0, 0.45)));
}
