/*
 * Lays out the barracks as a grid of compartments on both sides of a corridor, with a bathroom
 * annexed at the east end. Furnish creates the rooms, the blocked strips and the spots where
 * people stand, while Dress draws the partitions, rug and stars. The two share no layout step, so
 * the numbers in both must agree.
 */
using Reveille.Content.Rooms.Bathrooms;
using static Reveille.Content.Art.Palette;

namespace Reveille.Content.Rooms.Barracks;

/// <summary>Six compartments along a corridor that leads to the bathroom at its east end.</summary>
public static class BarracksRoom
{
    private const double BathroomWall = 3.5;
    private static readonly double[] Columns = [-9, -4, 1];
    private static readonly double[] Rows = [-4, 4];
    /// <summary>
    /// These are the columns plus half a compartment's width of 5, as in -9 + 2.5 = -6.5. Furnish
    /// blocks the same lines through x + 2.5.
    /// </summary>
    private static readonly double[] Partitions = [-6.5, -1.5, BathroomWall];

    public static readonly RoomKind Kind = new("Barracks", BuildingType.Barracks)
    {
        Size = (23, 13),
        Floor = Concrete,
        Trim = Olive,
        Doors = [new(Compass.West), new(Compass.South, 5.5)],
        Dressing = Dress,
        Furnish = Furnish,
    };

    private static void Furnish(RoomBuilder room)
    {
        // Columns run fastest, so indices 0 to 2 are the row at z -4 and 3 to 5 the row at z 4.
        foreach (var (index, (x, z)) in Rows.SelectMany(z => Columns.Select(x => (x, z))).Index())
        {
            Vacancy.AddTo(room.AddChild(CompartmentRoom.Kind, x, z), room, index);
            room.Block(x + 2.5, z, 0.16, 5);
        }

        room.AddAnnex(BathroomRoom.Kind, 7.5, 0);
        room.Offer(
            InteractableObjectType.BarracksPositionForSergeant,
            room.Single(new Spot(-9.8, -0.6, 70, FortAgentAnimations.Yelling)));
        room.Offer(InteractableObjectType.QueueForShower, room.Multi(Spot.Queue(12, 1, (3.2, 0.5), (-11, 0.5))));
    }

    private static void Dress(MeshBuilder mesh)
    {
        mesh.Rug(Navy, Khaki, -4, 0, 14, 2).Row(3, (5, 0, 0), _ => mesh.FloorStar(Khaki, (-4, 0.034, 0), 0.5));
        foreach (var x in Partitions)
        {
            var color = x < BathroomWall ? Cream : Sky;
            mesh.MirrorZ(() => mesh
                .Box(color, (x, 0, 4), (0.14, 0.9, 4.9))
                .Box(Wood, (x, 0.9, 4), (0.22, 0.08, 5))
                .Box(Olive, (x, 0, 1.6), (0.26, 1.15, 0.26)));
        }
    }
}
