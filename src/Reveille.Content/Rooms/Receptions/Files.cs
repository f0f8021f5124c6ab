/*
 * Defines the filing furniture as one kind with three drawings, which ThreeLooks picks between by
 * look, going from stacked cartons to a cabinet and then to full shelves.
 */
using static Reveille.Content.Art.Palette;

namespace Reveille.Content.Rooms.Receptions;

/// <summary>The records of everyone who ever served.</summary>
internal static class Files
{
    public static readonly FurnitureKind Kind = new(UpgradableObjectType.Files)
    {
        Size = (1.8, 0.65),
        Model = ThreeLooks.Of(Cheap, Decent, Splendid),
    };

    private static void Cheap(MeshBuilder mesh) => mesh
        .Carton((-0.4, 0, 0), 0.75)
        .Carton((0.42, 0, 0.03), 0.75, yaw: -8)
        .Carton((-0.3, 0.57, 0), 0.65, yaw: 12)
        .Papers((0.45, 0.58, 0), 7);

    private static void Decent(MeshBuilder mesh) => mesh
        .Cabinet(OliveDark, Olive, Chrome, (1.6, 1.5, 0.65), 2, 3)
        .Books((-0.35, 1.5, 0), 4)
        .Papers((0.4, 1.5, 0), 4);

    /// <summary>
    /// The four boards come out at 0.2, 0.817, 1.433 and 2.05. The top one gets no books, because
    /// the trophy and the plant stand on it at 2.05; changing the height or the board count moves
    /// it from under them.
    /// </summary>
    private static void Splendid(MeshBuilder mesh) => mesh
        .Box(Walnut, (0, 0, -0.3), (1.9, 2.1, 0.06))
        .Shelves(Gold, Walnut, (1.9, 2.1, 0.55), 4, board =>
            mesh.Books((board % 2 == 0 ? -0.3 : 0.3, 0, 0.1), board < 3 ? 8 : 0, board))
        .Trophy((0.6, 2.05, 0))
        .Plant(White, (-0.55, 2.05, 0), 0.45);
}
