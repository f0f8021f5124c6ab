/*
 * Models the drinks stand in three looks: a plain table with an urn, a counter with two urns, and
 * a coffee machine. Urn is shared by the first two, and the last is built from simple shapes.
 */
using static Reveille.Content.Art.Palette;

namespace Reveille.Content.Rooms.Dining;

/// <summary>Water, then tea, then proper coffee.</summary>
internal static class DrinkStation
{
    private const double Top = Joinery.CounterHeight;

    public static readonly FurnitureKind Kind = new(UpgradableObjectType.DrinkStation)
    {
        Size = (1.8, 0.9),
        Model = ThreeLooks.Of(Cheap, Decent, Splendid),
    };

    /// <summary>
    /// This table is 0.8 high, so its urn and mugs use that figure and not Top.
    /// </summary>
    private static void Cheap(MeshBuilder mesh) => mesh
        .Table(Pine, Wood, (1.3, 0.8, 0.75))
        .Urn(Olive, (-0.22, 0.8, -0.05))
        .Mug(Steel, (0.35, 0.8, 0.15))
        .Mug(Steel, (0.45, 0.8, -0.1));

    /// <summary>
    /// The urns are shifted left by 0.2 to leave room for the cups at 0.62.
    /// </summary>
    private static void Decent(MeshBuilder mesh) => mesh
        .Counter(Teal, White, White, 1.7)
        .Row(2, (0.65, 0, 0), index => mesh.Urn(index == 0 ? Orange : Yellow, (-0.2, Top, -0.1)))
        .Cone(White, (0.62, Top, 0.1), 0.08, 0.45, 0.11);

    /// <summary>
    /// One row step draws both a mug and the spout above it, so each mug stays under its own spout.
    /// </summary>
    private static void Splendid(MeshBuilder mesh) => mesh
        .Counter(Crimson, White, Gold, 1.85)
        .Box(Chrome, (-0.2, Top, -0.2), (1.2, 0.5, 0.4))
        .Box(Copper, (-0.2, Top + 0.45, -0.08), (1.3, 0.35, 0.66))
        .Dome(Gold, (-0.2, Top + 0.8, -0.1), (0.28, 0.32, 0.28))
        .Gauge((-0.2, Top + 0.62, 0.26), 0.12)
        .Row(3, (0.38, 0, 0), _ => mesh.Mug(White, (-0.2, Top, 0.18)).Cylinder(Black, (-0.2, Top + 0.32, 0.16), 0.08, 0.13))
        .Lathe(Walnut, (0.68, Top, -0.05), [(0.17, 0), (0.15, 0.35), (0.07, 0.4), (0.19, 0.7)]);

    /// <summary>
    /// Built around its own foot and then moved, so the lid at 0.62 always meets the top of the
    /// body.
    /// </summary>
    private static MeshBuilder Urn(this MeshBuilder mesh, Color color, Triple at) => mesh.Add(
        urn => urn
            .Cylinder(color, default, 0.28, 0.62)
            .Lathe(Chrome, (0, 0.62, 0), [(0.3, 0), (0.24, 0.1), (0.05, 0.12), (0.05, 0.2)])
            .Box(Black, (0, 0.15, 0.3), (0.08, 0.14, 0.14)),
        at);
}
