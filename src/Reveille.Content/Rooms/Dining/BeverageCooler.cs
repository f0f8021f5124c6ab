/*
 * Models the drinks cooler in three looks: an open tub of bottles, then two upright machines. Both
 * machines fill their glass front through Stock.
 */
using static Reveille.Content.Art.Palette;

namespace Reveille.Content.Rooms.Dining;

/// <summary>Cold drinks, from a box of ice up to a lit machine.</summary>
internal static class BeverageCooler
{
    public static readonly FurnitureKind Kind = new(UpgradableObjectType.BeverageCooler)
    {
        Size = (1.5, 0.9),
        Model = ThreeLooks.Of(Cheap, Decent, Splendid),
    };

    private static void Cheap(MeshBuilder mesh) => mesh
        .Tub(Blue, default, (1.1, 0.6, 0.7), Glass, filled: 0.8, wall: 0.08)
        .Beam(White, (0, 0.6, -0.33), (0, 1.2, -0.45), 1.1, 0.08)
        .Bottles((0, 0.45, 0), 3)
        .Panel(White, (0, 0.4, 0.36), 0.4, 0.1);

    /// <summary>
    /// The blue header's face is at 0.425, so the drop at 0.435 sits just clear of it and does not
    /// flicker.
    /// </summary>
    private static void Decent(MeshBuilder mesh) => mesh
        .Box(White, (0, 0, -0.1), (1.15, 1.85, 0.6))
        .Stock(0, 3, 0.95)
        .Box(Blue, (0, 1.6, 0), (1.2, 0.3, 0.85))
        .Drop(White, (0, 1.73, 0.435), 0.22);

    /// <summary>
    /// Stock is moved left to -0.2, which ends the glass at 0.3 and leaves room for the control
    /// column starting at 0.34.
    /// </summary>
    private static void Splendid(MeshBuilder mesh) => mesh
        .Box(Purple, (0, 0, -0.12), (1.55, 2.25, 0.62))
        .Stock(-0.2, 3, 1)
        .Box(Navy, (0.55, 0, 0.25), (0.42, 1.8, 0.35))
        .Display(Screen, (0.55, 1.45, 0.435), 0.26, 0.3)
        .Row(3, (0, 0.2, 0), _ => mesh.Knobs(Gold, (0.55, 0.9, 0.435), 1))
        .Box(Paint.Lit(Yellow, 0.7), (0, 1.8, 0.2), (1.55, 0.42, 0.45))
        .Drop(Purple, (0, 2, 0.435), 0.32);

    /// <summary>
    /// Shelves and bottles stand in front of the lit panel at 0.21, so it glows behind them.
    /// </summary>
    private static MeshBuilder Stock(this MeshBuilder mesh, double x, int bottles, double width) => mesh
        .Panel(Paint.Lit(Glass, 0.7), (x, 0.95, 0.21), width, 1.4)
        .Row(3, (0, 0.46, 0), shelf => mesh
            .Box(Chrome, (x, 0.62, 0.3), (width, 0.04, 0.24))
            .Bottles((x, 0.66, 0.31), bottles, shelf * 2));
}
