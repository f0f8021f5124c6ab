/*
 * Builds three desert plants as fixed meshes from simple solids, once each, for sharing.
 */
namespace Reveille.Content.Scenery.Plants;

/// <summary>The plants of the desert.</summary>
internal static class Cacti
{
    /// <summary>
    /// Keep this above the meshes: static fields are initialised in textual order, and the meshes
    /// take their colour from it.
    /// </summary>
    private static readonly Color Skin = Color.Hex(0x5FA05A);

    /// <summary>
    /// Both arms start on the trunk's axis, so their joints are buried inside it.
    /// </summary>
    public static readonly Mesh Saguaro = MeshBuilder.Upright(mesh => mesh
        .Lathe(Skin, default, [(0.4, 0), (0.42, 3.3), (0.18, 3.7)], sides: 6)
        .Pipe(Skin.Shade(0.94f), 0.24, (0, 1.4, 0), (1, 1.5, 0), (1.05, 2.8, 0))
        .Pipe(Skin.Shade(1.06f), 0.22, (0, 1.9, 0), (-0.9, 2, 0), (-0.95, 3, 0)));

    /// <summary>
    /// The flower lies 0.01 above the dome's top so that it is not swallowed by it.
    /// </summary>
    public static readonly Mesh Barrel = MeshBuilder.Upright(mesh => mesh
        .Dome(Skin, default, (0.38, 0.55, 0.38), sides: 6)
        .Disc(Palette.Pink, (0, 0.56, 0), 0.14, sides: 5));

    public static readonly Mesh PricklyPear = MeshBuilder.Upright(mesh => mesh
        .Ball(Skin, (0, 0.5, 0), (0.5, 0.6, 0.2), sides: 5)
        .Ball(Skin.Shade(1.1f), (0.5, 1.2, 0), (0.38, 0.46, 0.16), sides: 5)
        .Ball(Skin.Shade(0.92f), (-0.45, 1.15, 0.05), (0.3, 0.4, 0.16), sides: 5)
        .Cone(Palette.Red, (0.55, 1.6, 0), 0.1, 0.22, sides: 4));
}
