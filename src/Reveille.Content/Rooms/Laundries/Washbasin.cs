/*
 * Describes the washbasin by a size and three looks, with no rig and no offer of its own. Decent
 * and Splendid share Trough, which draws a filled basin with its tap.
 */
using static Reveille.Content.Art.Palette;

namespace Reveille.Content.Rooms.Laundries;

/// <summary>Where stains are soaked out by hand.</summary>
internal static class Washbasin
{
    public static readonly FurnitureKind Kind = new(UpgradableObjectType.Washbasin)
    {
        Size = (1.7, 0.9),
        Model = ThreeLooks.Of(Cheap, Decent, Splendid),
    };

    private static void Cheap(MeshBuilder mesh) => mesh
        .Add(tub => tub.Bucket(Wood, Water, default), (-0.25, 0, 0), scale: 1.9)
        .Add(
            board => board.Frame(Pine, Steel, (0, 0.4, 0), 0.5, 0.8).Grille(Iron, (0, 0.45, 0.08), 0.36, 0.5),
            (-0.25, 0.5, -0.1),
            pitch: -20)
        .Bucket(Steel, White, (0.55, 0, 0.1));

    private static void Decent(MeshBuilder mesh) => mesh
        .Legs(Steel, (1.4, 0.55, 0.7))
        .Trough(White, Chrome, 0, 1.5)
        .Box(Olive, (0.35, 0.62, 0.41), (0.4, 0.42, 0.06));

    /// <summary>
    /// A basin 0.86 wide at 0.44 covers 0.01 to 0.87, so with its mirror image it fills the 1.75
    /// wide cabinet and leaves a gap of 0.02.
    /// </summary>
    private static void Splendid(MeshBuilder mesh) => mesh
        .Cabinet(Navy, Blue, Gold, (1.75, 0.55, 0.85), 3)
        .MirrorX(() => mesh.Trough(Chrome, Gold, 0.44, 0.86))
        .Box(Navy, (0, 0.55, -0.43), (1.75, 1.3, 0.06))
        .Drop(Paint.Lit(Screen), (0, 1.55, -0.39), 0.4);

    /// <summary>
    /// The basin's foot is fixed at 0.55, so what carries it must be that high, as the legs and the
    /// cabinet are.
    /// </summary>
    private static MeshBuilder Trough(this MeshBuilder mesh, Color basin, Color tap, double x, double width) => mesh
        .Tub(basin, (x, 0.55, 0), (width, 0.45, 0.8), Water, filled: 0.75, wall: 0.08)
        .Tap(tap, (x, 1, -0.35))
        .Dome(White, (x - 0.12, 0.88, 0.05), (0.2, 0.14, 0.17));
}
