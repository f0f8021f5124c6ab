/*
 * Draws a rack of boots in three looks and packs them into one furniture kind. Each look ends in
 * Pairs, which sets boots out in a row: once on the pallet, or once for each board of the shelves.
 */
using static Reveille.Content.Art.Palette;

namespace Reveille.Content.Rooms.Builders;

/// <summary>The rack of safety boots.</summary>
internal static class CompositeBoots
{
    public static readonly FurnitureKind Kind = new(UpgradableObjectType.CompositeBoots)
    {
        Size = (1.6, 0.6),
        Model = ThreeLooks.Of(Cheap, Decent, Splendid),
    };

    private static void Cheap(MeshBuilder mesh) => mesh.Pallet(1.3, 0.6).Pairs(Walnut, 2, 0.15);

    private static void Decent(MeshBuilder mesh) =>
        mesh.Shelves(Steel, Pine, (1.5, 0.9, 0.55), 2, _ => mesh.Pairs(Leather, 2, 0));

    /// <summary>
    /// The board index picks the colour, so the board numbered 1 is orange and the others yellow.
    /// </summary>
    private static void Splendid(MeshBuilder mesh) => mesh
        .Box(Paint.Lit(Lamp, 0.4), (0, 0, -0.28), (1.6, 1.6, 0.04))
        .Shelves(Chrome, Charcoal, (1.65, 1.6, 0.6), 3, board => mesh.Pairs(board == 1 ? Orange : Yellow, 3, 0));

    private static MeshBuilder Pairs(this MeshBuilder mesh, Color color, int count, double height) =>
        mesh.Row(count, (0.52, 0, 0), _ => mesh.Boots(color, (0, height, 0.06)));
}
