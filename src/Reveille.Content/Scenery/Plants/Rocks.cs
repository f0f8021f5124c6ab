/*
 * Builds stones of two kinds, large outcrops and small strewn ones, each kind from one recipe that
 * varies by colour, and for outcrops by size.
 */
namespace Reveille.Content.Scenery.Plants;

/// <summary>Stones, great and small.</summary>
internal static class Rocks
{
    public static readonly Mesh Boulder = Outcrop(Color.Hex(0xA6A8A6), 1);
    public static readonly Mesh Sandstone = Outcrop(Color.Hex(0xC9784A), 1.3);
    public static readonly Mesh Pebbles = Strewn(Palette.Concrete);
    public static readonly Mesh Gravel = Strewn(Color.Hex(0xC98A58));
    public static readonly Mesh Shells = Strewn(Color.Hex(0xFBE3DA));

    private static Mesh Outcrop(Color stone, double size) => MeshBuilder.Upright(mesh =>
    {
        // Sunk by 0.1 to help hide the edge that the roll lifts. The smaller stone's place follows
        // the size: at 1.3 it stands at x 1.3, z 0.65.
        mesh.Add(Stone, (0, -0.1, 0), roll: 9, scale: size);
        mesh.Add(Stone, (size, -0.1, size * 0.5), yaw: 40, pitch: 12, scale: size * 0.5);

        void Stone(MeshBuilder part) => part.Lathe(stone, default, [(0.9, 0), (1, 0.55), (0.55, 1.15)], sides: 5);
    });

    private static Mesh Strewn(Color stone) => MeshBuilder.Upright(mesh => mesh
        .Cone(stone, default, 0.24, 0.16, top: 0.13, sides: 4)
        .Cone(stone.Shade(0.92f), (0.42, 0, 0.2), 0.14, 0.12, sides: 4));
}
