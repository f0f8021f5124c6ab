/*
 * Builds the tree meshes once, as static fields, from three recipes: stacked cones for conifers,
 * overlapping balls for broadleaved trees, and a curved trunk with a ring of fronds for palms. The
 * kinds differ only in the colours and sizes passed in. Frond is open to other plants as well, and
 * the fern uses it.
 */
namespace Reveille.Content.Scenery.Plants;

/// <summary>Trees. There are hundreds on the screen at once, so each is a few dozen triangles.</summary>
internal static class Trees
{
    public static readonly Mesh Pine = Conifer(Color.Hex(0x3C8C52), width: 1.9, tierHeight: 1.35);
    public static readonly Mesh Spruce = Conifer(Palette.Fir, width: 1.6, tierHeight: 1.65);
    public static readonly Mesh Oak = Broadleaf(Palette.Walnut, Palette.Leaf);
    public static readonly Mesh Birch = Broadleaf(Palette.White, Color.Hex(0xA9CC4E));
    public static readonly Mesh Maple = Broadleaf(Palette.Walnut, Color.Hex(0xE8A23E));
    public static readonly Mesh Palm = PalmTree(lean: 0.5, height: 5.4);
    public static readonly Mesh LeaningPalm = PalmTree(lean: 1.7, height: 4.4);

    /// <summary>A leaf that arches out along +Z, folded along its rib.</summary>
    public static void Frond(MeshBuilder mesh, Color color, double length, double rise)
    {
        // A frond 2.7 long that rises 0.45 has its fold at z 1.35 and its tip at height -0.41,
        // below where it started.
        var (width, bend) = (length * 0.2, length * 0.5);
        Triple rib = (0, rise, bend);
        Triple tip = (0, rise - (length * 0.32), length);
        mesh.MirrorX(() => mesh
            .Triangle(color, default, rib, (width, rise - (width * 0.6), bend))
            .Triangle(color.Shade(1.08f), rib, tip, (width, rise - (width * 0.6), bend)));
    }

    private static Mesh Conifer(Color needles, double width, double tierHeight) => MeshBuilder.Upright(mesh =>
    {
        mesh.Cone(Palette.Walnut, default, 0.3, 1.3, top: 0.22, sides: 4);
        // Each cone is 1.75 tiers tall but the next starts one tier up, so they overlap without
        // gaps. Widths fall to 76% and 52%, and the turn of 25 degrees keeps the seven sides from
        // lining up.
        for (var tier = 0; tier < 3; tier++)
        {
            using (mesh.At((0, 1 + (tier * tierHeight), 0), yaw: tier * 25))
            {
                mesh.Cone(
                    needles.Shade(0.92f + (tier * 0.1f)), default, width * (1 - (tier * 0.24)), tierHeight * 1.75, sides: 7);
            }
        }
    });

    /// <summary>
    /// The main ball reaches down to 1.75, so it hides the top of the trunk at 2.2.
    /// </summary>
    private static Mesh Broadleaf(Color bark, Color leaves) => MeshBuilder.Upright(mesh => mesh
        .Cone(bark, default, 0.32, 2.2, top: 0.2, sides: 5)
        .Ball(leaves, (0, 3.3, 0), (1.8, 1.55, 1.8), sides: 7)
        .Ball(leaves.Shade(0.9f), (1.2, 2.5, 0.5), 1.05, sides: 5)
        .Ball(leaves.Shade(1.1f), (-0.9, 2.7, -0.9), 1.1, sides: 5));

    private static Mesh PalmTree(double lean, double height) => MeshBuilder.Upright(mesh =>
    {
        for (var piece = 0; piece < 4; piece++)
        {
            mesh.Rod(
                Palette.Wood.Shade(piece % 2 == 0 ? 1 : 0.88f), Trunk(piece), Trunk(piece + 1), 0.2, sides: 4, endRadius: 0.27);
        }

        // The crown is built in a frame at the last joint, so it follows whatever lean and height
        // are given.
        using (mesh.At(Trunk(4)))
        {
            mesh.Ring(7, leaf => Frond(mesh, Palette.Leaf.Shade(0.92f + (leaf % 3 * 0.1f)), 2.7, 0.45 + (leaf % 2 * 0.45)));
            mesh.Cone(Palette.Walnut, (0, -0.35, 0), 0.42, 0.55, sides: 5);
        }

        // Height grows evenly and the sideways shift with the square, which bends the trunk. With
        // a lean of 1.7 the joints lie at x 0, 0.11, 0.43, 0.96 and 1.7.
        Triple Trunk(int joint) => (lean * joint * joint / 16, height * joint / 4, 0);
    });
}
