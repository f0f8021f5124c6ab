/*
 * Extends MeshBuilder with small props that looks and rooms chain into their drawings. Most take
 * the point they stand on and return the builder. Rows of books, bottles and packets get their
 * colours from Bright, and papers and towels are both made by Pile. Where a flat face lies on
 * another, it is lifted by about 0.01 to keep the two apart.
 */
using static Reveille.Content.Art.Palette;

namespace Reveille.Content.Rooms.Props;

/// <summary>Small things that stand on shelves and tables.</summary>
internal static class Clutter
{
    /// <summary>
    /// Neighbours differ, the last and the first included, so a row that wraps round shows no
    /// colour twice running.
    /// </summary>
    private static readonly Color[] Assorted = [Red, Blue, Yellow, Teal, Orange, Purple, Green];
    private static readonly Color[] Dishes = [Orange, Leaf, Red, Yellow, Leather, Cream];

    /// <summary>A bright colour that differs from its neighbours' in a row.</summary>
    public static Color Bright(int index) => Assorted[index % Assorted.Length];

    /// <summary>
    /// The six dishes match the six pans of the food cart, so each pan there has contents of its
    /// own. The index must not be negative, as the remainder would be too.
    /// </summary>
    public static Color Food(int index) => Dishes[index % Dishes.Length];

    /// <summary>
    /// Shade shifts both the colour and the height, which cycles through 0.3, 0.34 and 0.38. With
    /// shade 2, the book at index 1 counts as 3: teal and 0.3 high.
    /// </summary>
    public static MeshBuilder Books(this MeshBuilder mesh, Triple at, int count, int shade = 0) =>
        mesh.Row(count, (0.14, 0, 0), index =>
            mesh.Box(Bright(index + shade), at, (0.12, 0.3 + ((index + shade) % 3 * 0.04), 0.3)));

    public static MeshBuilder Bottle(this MeshBuilder mesh, Color color, Triple at, double height = 0.36) => mesh
        .Lathe(color, at, [(height * 0.27, 0), (height * 0.27, height * 0.62), (height * 0.1, height * 0.8)], 5)
        .Cylinder(White, (at.X, at.Y + (height * 0.8), at.Z), height * 0.13, height * 0.2, 4);

    public static MeshBuilder Bottles(this MeshBuilder mesh, Triple at, int count, int shade = 0) =>
        mesh.Row(count, (0.26, 0, 0), index => mesh.Bottle(Bright(index + shade), at));

    public static MeshBuilder Packets(this MeshBuilder mesh, Triple at, int count, int shade = 0) =>
        mesh.Row(count, (0.36, 0, 0), index => mesh
            .Box(Bright(index + shade), at, (0.28, 0.34, 0.22))
            .Dial(White, (at.X, at.Y + 0.17, at.Z + 0.12), 0.09, 6));

    public static MeshBuilder Mug(this MeshBuilder mesh, Color color, Triple at) => mesh
        .Cylinder(color, at, 0.085, 0.16)
        .Disc(Walnut, (at.X, at.Y + 0.17, at.Z), 0.06, 6);

    /// <summary>
    /// The bar that makes the two handles sticks out 0.07 on each side, whatever the radius.
    /// </summary>
    public static MeshBuilder Pot(this MeshBuilder mesh, Color color, Color contents, Triple at, double radius = 0.22) => mesh
        .Cylinder(color, at, radius, radius * 1.3, 8)
        .Box(Charcoal, (at.X, at.Y + radius, at.Z), ((radius * 2) + 0.14, 0.04, 0.1))
        .Disc(contents, (at.X, at.Y + (radius * 1.3) + 0.01, at.Z), radius * 0.82, 8);

    /// <summary>A slightly untidy pile of flat things: papers, trays, folded towels.</summary>
    public static MeshBuilder Pile(this MeshBuilder mesh, Color color, Triple at, Triple each, int count)
    {
        for (var layer = 0; layer < count; layer++)
        {
            // The turn looks random but is fixed for each layer and stays within 8 degrees either
            // way: -8, 3, -3, 8, 2 and so on. Leaving the scope undoes it, so the layers do not
            // add up their turns.
            using (mesh.At((at.X, at.Y + (each.Y * layer), at.Z), yaw: (layer * 11 % 17) - 8))
            {
                mesh.Box(layer % 2 == 0 ? color : color.Shade(0.86f), default, each, bevel: 0);
            }
        }

        return mesh;
    }

    public static MeshBuilder Papers(this MeshBuilder mesh, Triple at, int count = 2) =>
        mesh.Pile(White, at, (0.3, 0.03, 0.4), count);

    /// <summary>
    /// A towel is 0.09 thick, and the clothes cart relies on it: its piles of two are stacked 0.18
    /// apart.
    /// </summary>
    public static MeshBuilder Towels(this MeshBuilder mesh, Color color, Triple at, int count = 3) =>
        mesh.Pile(color, at, (0.44, 0.09, 0.36), count);

    public static MeshBuilder Plates(this MeshBuilder mesh, Triple at, double height = 0.16) => mesh
        .Cone(White, at, 0.15, height, 0.21, 8)
        .Disc(Sky, (at.X, at.Y + height + 0.01, at.Z), 0.12, 8);

    public static MeshBuilder TableLamp(this MeshBuilder mesh, Color stem, Color shade, Triple at) => mesh
        .Lathe(stem, at, [(0.12, 0), (0.03, 0.07), (0.03, 0.28)], 6)
        .Cone(Paint.Lit(shade, 0.8), (at.X, at.Y + 0.26, at.Z), 0.22, 0.24, 0.12);

    /// <summary>
    /// The last point goes back down from 0.42 to 0.34, which hollows the cup.
    /// </summary>
    public static MeshBuilder Trophy(this MeshBuilder mesh, Triple at) =>
        mesh.Lathe(Gold, at, [(0.11, 0), (0.03, 0.08), (0.03, 0.16), (0.15, 0.28), (0.16, 0.42), (0.02, 0.34)], 6);
}
