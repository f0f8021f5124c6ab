/*
 * Supplies the practice shells that TankRangeRoom places by its Kind: three beside a crate, nine
 * on a pallet, or fourteen before a magazine. All looks draw their rounds through Shell, which
 * takes the tip's colour and the place of the base.
 */
using static Reveille.Content.Art.Palette;

namespace Reveille.Content.Rooms.TankRanges;

/// <summary>Practice shells, in a crate, on a pallet, in a magazine.</summary>
internal static class TankAmmunition
{
    public static readonly FurnitureKind Kind = new(UpgradableObjectType.TankAmmunition)
    {
        Offers = InteractableObjectType.TankAmmunition,
        Size = (4, 2.6),
        Model = ThreeLooks.Of(Cheap, Decent, Splendid),
    };

    private static void Cheap(MeshBuilder mesh) => mesh
        .Crate(Pine, (-0.7, 0, 0), (1.7, 0.7, 1), 8)
        .Row(3, (0.45, 0, 0.1), _ => Shell(mesh, Iron, (0.95, 0, 0.2)));

    /// <summary>
    /// The row spreads about its middle, so 0.46 puts the crates at 0.15 and 0.77, one on the
    /// pallet and one on the other. The upper is twisted 9 degrees.
    /// </summary>
    private static void Decent(MeshBuilder mesh) => mesh
        .Pallet(3.8, 2.2)
        .Row(2, (0, 0.62, 0), layer => mesh.Crate(Olive, (-0.95, 0.46, 0), (1.6, 0.62, 1.7), layer * 9))
        .Row(3, (0.5, 0, 0), _ => mesh.Row(3, (0, 0, 0.6), _ => Shell(mesh, Red, (1, 0.15, 0))));

    private static void Splendid(MeshBuilder mesh) => mesh
        .Slab(Concrete, default, (4, 0.15, 2.6), 0.2)
        .Box(OliveDark, (0, 0, -0.7), (3.8, 2.3, 1.1), bevel: 0.2)
        .Panel(Charcoal, (0, 1.1, -0.14), 3.2, 1.7)
        .HazardLine((0, 2.31, -0.5), 3)
        .DangerSign((0, 1.65, -0.13))
        .MirrorX(() => mesh.Dome(Paint.Lit(Red), (1.5, 2.3, -0.9), (0.16, 0.26, 0.16)))
        .Row(7, (0.5, 0, 0), _ => mesh.Row(2, (0, 0, 0.6), row => Shell(mesh, row == 0 ? Blue : Red, (0, 0.15, 0.6))));

    /// <summary>
    /// The tip begins at 0.62 with the case's radius and the same six sides, so the two meet
    /// without a step.
    /// </summary>
    private static void Shell(MeshBuilder mesh, Color tip, Triple at) => mesh
        .Cylinder(Gold, at, 0.18, 0.62, 6)
        .Lathe(tip, at, [(0.18, 0.62), (0.14, 0.86), (0, 1.08)], 6);
}
