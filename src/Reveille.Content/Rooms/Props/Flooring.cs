/*
 * Lays floor coverings out of flat tiles and discs, through MeshBuilder extensions that hand the
 * builder back so a room can chain them. Overlapping pieces of different colours sit at least
 * 0.005 apart in height, because faces at one height would flicker through each other. A new layer
 * needs a height of its own between its neighbours.
 */
using static Reveille.Content.Art.Palette;

namespace Reveille.Content.Rooms.Props;

/// <summary>What lies flat on a room's floor, in thin layers that stay below the marks of unbought furniture.</summary>
internal static class Flooring
{
    public static MeshBuilder Rug(
        this MeshBuilder mesh, Color field, Color border, double x, double z, double width, double depth) => mesh
        .Slab(field, (x, 0, z), (width, 0.018, depth), 0.12)
        .Tile(border, (x, 0.023, z), width - 0.3, depth - 0.3)
        .Tile(field, (x, 0.028, z), width - 0.5, depth - 0.5);

    /// <summary>
    /// Squares that share an edge differ by one in column + row, so the parity of the sum
    /// alternates the two colours both ways.
    /// </summary>
    public static MeshBuilder Chequer(
        this MeshBuilder mesh, Color light, Color dark, Triple centre, int across, int deep, double side) => mesh
        .Row(across, (side, 0, 0), column => mesh.Row(deep, (0, 0, side), row =>
            mesh.Tile((column + row) % 2 == 0 ? light : dark, centre, side, side)));

    public static MeshBuilder Planks(this MeshBuilder mesh, Color wood, Triple centre, double width, double depth)
    {
        // The planks are stretched to fill the depth exactly: 2.3 gives 5 planks of 0.46. The
        // depth must exceed 0.25, or the count rounds to zero.
        var count = (int)Math.Round(depth / 0.5);
        // The shades repeat in threes as 1, 0.93 and 0.965, so neighbouring planks differ.
        return mesh.Row(count, (0, 0, depth / count), plank =>
            mesh.Tile(wood.Shade(1 - (plank * 2 % 3 * 0.035f)), centre, width, depth / count));
    }

    public static MeshBuilder Drain(this MeshBuilder mesh, double x, double z) => mesh
        .Tile(Steel, (x, 0.025, z), 0.6, 0.6)
        .Row(4, (0.13, 0, 0), _ => mesh.Tile(Charcoal, (x, 0.035, z), 0.06, 0.46));

    public static MeshBuilder Puddle(this MeshBuilder mesh, Color color, double x, double z) => mesh
        .Disc(color, (x, 0.022, z), 0.42, 9)
        .Disc(color, (x + 0.42, 0.022, z + 0.18), 0.27, 7);

    /// <summary>A yellow and black band running along X.</summary>
    public static MeshBuilder HazardBand(this MeshBuilder mesh, double x, double z, double length) => mesh
        .Tile(Yellow, (x, 0.015, z), length, 0.28)
        .Row((int)(length / 0.6), (0.6, 0, 0), _ => mesh.Add(
            stripe => stripe.Quad(
                Charcoal, (-0.24, 0, 0.14), (0.04, 0, 0.14), (0.24, 0, -0.14), (-0.04, 0, -0.14)), (x, 0.025, z)));

    /// <summary>
    /// Shape draws upright, so the star is tipped back a quarter turn to lie face up.
    /// </summary>
    public static MeshBuilder FloorStar(this MeshBuilder mesh, Color color, Triple centre, double radius) =>
        mesh.Add(star => star.Shape(color, default, Outline.Star(radius)), centre, pitch: -90);
}
