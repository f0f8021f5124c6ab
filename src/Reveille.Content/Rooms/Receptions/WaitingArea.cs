/*
 * Builds the waiting-corner furniture as one kind with a fixed footprint and three looks. The kind
 * hands its three drawing methods to ThreeLooks in rising order of finish, and each draws a
 * complete model from the furniture's own origin, so none relies on another having run.
 */
using static Reveille.Content.Art.Palette;

namespace Reveille.Content.Rooms.Receptions;

/// <summary>The seats of the reception's waiting corner.</summary>
internal static class WaitingArea
{
    /// <summary>
    /// Outline for an extruded or flat shape, listed in order round the edge: nose at x -0.14,
    /// lower side, tail from 0.08 to 0.16, then back along the upper side. Reordering the points
    /// would make the edge cross itself.
    /// </summary>
    private static readonly (double X, double Y)[] Fish =
        [(-0.14, 0), (0, -0.08), (0.08, -0.02), (0.16, -0.07), (0.16, 0.07), (0.08, 0.02), (0, 0.08)];

    public static readonly FurnitureKind Kind = new(UpgradableObjectType.WaitingArea)
    {
        Size = (3.3, 0.95),
        Model = ThreeLooks.Of(Cheap, Decent, Splendid),
    };

    private static void Cheap(MeshBuilder mesh) => mesh
        .Bench(Pine, Wood, 2.6)
        .KitBag(Khaki, (0.6, Joinery.SeatHeight, 0))
        .Papers((-0.7, Joinery.SeatHeight, 0));

    private static void Decent(MeshBuilder mesh) => mesh
        .Row(3, (0.8, 0, 0), _ => mesh.Chair(Orange, Iron, (-0.4, 0, 0)))
        .Add(table => table.Table(White, Iron, (0.7, 0.55, 0.7)).Pile(Teal, (0, 0.55, 0), (0.3, 0.04, 0.4), 3), (1.25, 0, 0));

    private static void Splendid(MeshBuilder mesh) => mesh
        .Add(sofa => sofa.Sofa(Crimson, 2), (-0.5, 0, 0))
        .Add(
            aquarium => aquarium
                .Cabinet(Walnut, Leather, Gold, (0.95, 0.7, 0.7), 2)
                .Box(Paint.Lit(Water, 0.5), (0, 0.7, 0), (0.88, 0.65, 0.6), bevel: 0)
                .Box(Gold, (0, 1.35, 0), (0.95, 0.07, 0.68))
                .Panel(Sand, (0, 0.76, 0.31), 0.88, 0.12)
                .Row(2, (0.34, 0.2, 0), _ => aquarium.Shape(Paint.Lit(Orange, 0.5), (0, 1.06, 0.31), Fish)),
            (1.2, 0, 0));
}
