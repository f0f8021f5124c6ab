/*
 * Draws a framed picture on two posts, as scenery without an offer or a rig. The three looks share
 * Stand, then add a frame and a motif, whose pieces lie at z 0.11 or just beyond to show in front
 * of the picture.
 */
using static Reveille.Content.Art.Palette;

namespace Reveille.Content.Rooms.Barracks;

/// <summary>A picture on a stand of its own, since a compartment's partitions are too low to hang it on.</summary>
internal static class Poster
{
    public static readonly FurnitureKind Kind = new(UpgradableObjectType.Poster)
    {
        Size = (1.1, 0.4),
        Model = ThreeLooks.Of(Cheap, Decent, Splendid),
    };

    private static void Cheap(MeshBuilder mesh) => mesh
        .Stand(Pine, 0.7)
        .Frame(Cardboard, Cream, (0, 1.3, 0.03), 0.8, 0.9)
        .Chevrons(Olive, (0, 1.43, 0.11), 0.36)
        .Grille(Charcoal, (0, 1.09, 0.11), 0.45, 0.2, 2);

    private static void Decent(MeshBuilder mesh) => mesh
        .Stand(Iron, 0.9)
        .Frame(White, Sky, (0, 1.4, 0.03), 1.1, 1.1)
        .Dial(Yellow, (0.24, 1.66, 0.11), 0.13)
        .Shape(
            Fir,
            (0, 0.92, 0.11),
            [(-0.48, 0), (0.48, 0), (0.48, 0.25), (0.25, 0.45), (0.08, 0.3), (-0.18, 0.68), (-0.48, 0.25)]);

    /// <summary>
    /// The ribbons and medals sit at x -0.3, 0 and 0.3, and the lit bar rests on the frame's top
    /// edge, 1.45 + 0.65 = 2.1.
    /// </summary>
    private static void Splendid(MeshBuilder mesh) => mesh
        .Stand(Walnut, 1)
        .Frame(Gold, Navy, (0, 1.45, 0.03), 1.25, 1.3)
        .Shape(Paint.Lit(Gold, 0.5), (0, 1.67, 0.11), Outline.Star(0.3))
        .Row(3, (0.3, 0, 0), index => mesh
            .Panel(Clutter.Bright(index + 1), (0, 1.22, 0.11), 0.14, 0.2)
            .Dial(Gold, (0, 1.06, 0.12), 0.09))
        .Box(Paint.Lit(Lamp), (0, 2.1, 0.12), (0.6, 0.07, 0.14));

    /// <summary>
    /// The width is smaller than that of the frame in each look, so the posts stay behind the
    /// picture.
    /// </summary>
    private static MeshBuilder Stand(this MeshBuilder mesh, Color color, double width) => mesh.MirrorX(() => mesh
        .Box(color, (width / 2, 0, 0), (0.07, 1.7, 0.07))
        .Box(color, (width / 2, 0, 0), (0.1, 0.07, 0.4)));
}
