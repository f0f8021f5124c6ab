/*
 * Models the classroom bookcase with one Draw method for all looks. The look picks size, board
 * count, books and wood first, then decides which ornaments are added.
 */
using static Reveille.Content.Art.Palette;

namespace Reveille.Content.Rooms.Classrooms;

/// <summary>The field manuals.</summary>
internal static class Bookcase
{
    public static readonly FurnitureKind Kind = new(UpgradableObjectType.Bookcase)
    {
        Offers = InteractableObjectType.Bookcase,
        Size = (3.2, 0.8),
        Model = Draw,
    };

    private static void Draw(MeshBuilder mesh, Look look)
    {
        var (width, height, boards, books) = look.Pick((1.5, 1, 2, 4), (2.4, 1.7, 3, 9), (3.2, 2.3, 4, 13));
        var wood = look.Pick(Pine, Wood, Walnut);
        mesh.Shelves(wood, wood, (width, height, 0.6), boards, board =>
        {
            // Dearer looks leave their top board empty, since the globe and trophies stand there.
            // The cheap one fills both boards.
            if (board < boards - 1 || look == Look.Cheap)
            {
                // Books shift by -0.1 on even boards and 0.1 on odd ones.
                mesh.Books((board % 2 * 0.2 - 0.1, 0, 0.05), books, board);
            }
        });
        if (look != Look.Cheap)
        {
            mesh.Box(wood.Shade(0.75f), (0, 0, -0.3), (width, height, 0.05));
            mesh.Cone(Gold, (-0.7, height - 0.05, 0), 0.16, 0.16, 0.03).Ball(Water, (-0.7, height + 0.32, 0), 0.25);
        }

        if (look == Look.Splendid)
        {
            mesh.Trophy((0.3, height - 0.05, 0)).Trophy((1, height - 0.05, 0));
        }
    }
}
