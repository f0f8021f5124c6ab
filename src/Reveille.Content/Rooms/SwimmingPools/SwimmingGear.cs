/*
 * Supplies the swimming gear that SwimmingPoolRoom places by its Kind, with one drawing for each
 * of three looks. ThreeLooks.Of takes the drawings in the order cheap, decent, splendid, and each
 * chains its shapes onto the mesh it is handed. No state is kept, and Flippers serves the shelves
 * of the decent look.
 */
using static Reveille.Content.Art.Palette;

namespace Reveille.Content.Rooms.SwimmingPools;

/// <summary>Floats and flippers, and in the end air bottles.</summary>
internal static class SwimmingGear
{
    public static readonly FurnitureKind Kind = new(UpgradableObjectType.SwimmingGear)
    {
        Offers = InteractableObjectType.SwimmingGear,
        Size = (2.6, 1.1),
        Model = ThreeLooks.Of(Cheap, Decent, Splendid),
    };

    private static void Cheap(MeshBuilder mesh) => mesh
        .Crate(Pine, (-0.6, 0, 0), (1.2, 0.6, 0.9))
        .Towels(Sky, (-0.6, 0.6, 0))
        .TyrePile((0.7, 0, 0), 2, Orange);

    /// <summary>
    /// Board 1 holds towels and the others flippers. Adding the board to the place shifts the
    /// colours along, so place 2 on board 0 asks for the same colour as place 0 on board 2.
    /// </summary>
    private static void Decent(MeshBuilder mesh) => mesh.Shelves(White, Sky, (2.5, 1.5, 0.8), 3, board =>
        mesh.Row(4, (0.58, 0, 0), place => mesh.Add(board == 1
            ? towels => towels.Towels(Clutter.Bright(place), default, 2)
            : pair => Flippers(pair, Clutter.Bright(place + board)))));

    private static void Splendid(MeshBuilder mesh) => mesh
        .Box(Navy, (0, 0, -0.35), (2.6, 2, 0.3))
        .Box(White, default, (2.6, 0.25, 1.1))
        .Row(3, (0.85, 0, 0), _ => mesh.Lifebuoy((0, 1.55, -0.12)))
        .Row(5, (0.48, 0, 0), _ => mesh
            .Lathe(Yellow, (0, 0.25, 0.2), [(0.17, 0), (0.17, 0.6), (0.06, 0.74)])
            .Box(Chrome, (0, 0.98, 0.2), (0.16, 0.09, 0.07)));

    private static void Flippers(MeshBuilder mesh, Color colour) =>
        mesh.MirrorX(() => mesh.Taper(colour, (0.12, 0, 0.05), (0.2, 0.14, 0.6), (0.13, 0.2), (0, -0.18), bevel: 0));
}
