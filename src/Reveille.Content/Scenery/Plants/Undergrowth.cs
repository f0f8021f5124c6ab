/*
 * Builds low plants as shared static meshes. Grass, Flowers and Shrub are recipes reused with
 * different colours or heights, and the fern borrows its leaves from Trees.
 */
namespace Reveille.Content.Scenery.Plants;

/// <summary>Whatever grows no higher than a man.</summary>
internal static class Undergrowth
{
    public static readonly Mesh Tuft = Grass(Color.Hex(0x69AC45), 0.5);
    public static readonly Mesh DryTuft = Grass(Color.Hex(0xBFA354), 0.55);
    public static readonly Mesh Marram = Grass(Color.Hex(0x9DBB62), 0.8);
    public static readonly Mesh Reeds = Grass(Color.Hex(0x5C9A4A), 1.5);
    public static readonly Mesh Daisies = Flowers(Palette.White);
    public static readonly Mesh Poppies = Flowers(Palette.Yellow);
    public static readonly Mesh Bush = Shrub(Palette.Leaf);
    public static readonly Mesh Scrub = Shrub(Color.Hex(0xA3A35C));

    /// <summary>
    /// Odd leaves are lighter and rise to 1 instead of 0.75, so the ring looks less regular.
    /// </summary>
    public static readonly Mesh Fern = MeshBuilder.Upright(mesh =>
        mesh.Ring(6, leaf => Trees.Frond(mesh, Palette.Green.Shade(0.85f + (leaf % 2 * 0.12f)), 1.4, 0.75 + (leaf % 2 * 0.25))));

    /// <summary>
    /// Each blade is 13% of the full height shorter than the one before: at 0.5 they measure 0.5,
    /// 0.435, 0.37 and 0.305. Taller grass also starts further from the centre.
    /// </summary>
    private static Mesh Grass(Color color, double height) => MeshBuilder.Upright(mesh => mesh.Ring(4, blade =>
        mesh.Add(leaf => leaf.Cone(color.Shade(0.94f + (blade * 0.05f)), default, 0.1, height * (1 - (blade * 0.13)), sides: 3),
            (0, 0, 0.1 + (height * 0.08)), pitch: 16)));

    /// <summary>
    /// The flowers stand 0.25, 0.37 and 0.49 from the centre, each with its disc just under the tip
    /// of the stem.
    /// </summary>
    private static Mesh Flowers(Color petals) => MeshBuilder.Upright(mesh => mesh.Ring(3, flower => mesh
        .Cone(Palette.Leaf, (0, 0, 0.25 + (flower * 0.12)), 0.1, 0.3, sides: 3)
        .Disc(petals, (0, 0.28, 0.25 + (flower * 0.12)), 0.13, sides: 5)));

    private static Mesh Shrub(Color leaves) => MeshBuilder.Upright(mesh => mesh
        .Dome(leaves, default, (0.95, 1.05, 0.95), sides: 6)
        .Dome(leaves.Shade(1.1f), (0.8, 0, 0.35), (0.6, 0.65, 0.6), sides: 5));
}
