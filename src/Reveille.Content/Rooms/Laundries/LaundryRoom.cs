/*
 * Describes the laundry as a RoomKind in two halves: Dress draws the fixed scenery into a mesh,
 * and Furnish places the furniture, the carts and the container on the cloth table. Both read the
 * table's place from ClothTable, but the washing line and the ironing board are placed by plain
 * numbers in each, so they must be moved in both.
 */
using static Reveille.Content.Art.Palette;

namespace Reveille.Content.Rooms.Laundries;

/// <summary>A bank of washers, the table where clean uniforms pile up, and a cart for every barracks.</summary>
public static class LaundryRoom
{
    private const int Piles = 12;
    private static readonly Triple ClothTable = (1, 0, 0.2);
    /// <summary>
    /// Places are taken from the front, so three barracks get carts at 2.3, -2.3 and 3.5. Take
    /// stops after six, however many barracks there are.
    /// </summary>
    private static readonly double[] CartPlaces = [2.3, -2.3, 3.5, -3.5, 4.7, -4.7];

    public static readonly RoomKind Kind = new("Laundry", BuildingType.Laundry)
    {
        Size = (11, 8),
        Floor = Sky.Shade(0.92f),
        Trim = Navy,
        Dressing = Dress,
        Furnish = Furnish,
    };

    private static void Furnish(RoomBuilder room)
    {
        room.PlaceRow(WashingMachine.Kind, 6, (-4.65, -3.4), (1.45, 0), hasOneIncluded: true);
        room.Place(Detergent.Kind, 4.45, -3.6);
        room.Place(Washbasin.Kind, 5, -1.4, -90);
        foreach (var x in CartPlaces.Take(room.Base.BarracksCount))
        {
            room.AddClothesCart(x, 3.15, 180);
        }

        var table = room.Anchor.AddChild("Cloth table", ClothTable);
        // Select is lazy: no pile is made until the sequence is walked, and a second walk would
        // make them all again. Index / 2 gives six columns and index % 2 two rows, so index 7 lies
        // at x 0.25, z 0.25 of the table, in khaki.
        var piles = Enumerable.Range(0, Piles).Select(index => room.Part(
            $"Pile {index % 2}",
            mesh => mesh.Towels(index % 2 == 0 ? Olive : Khaki, default),
            ((index / 2 * 0.5) - 1.25, Joinery.TableHeight, (index % 2 * 0.5) - 0.25),
            parent: table));
        var soldiers = room.Base.SoldierCount;
        var clothes = PointRig.Container(table, ItemContainerType.Clothes, soldiers, piles, hasCounter: true, soldiers / Piles);
        room.Offer(InteractableObjectType.ClothTable, room.Single(new Spot(ClothTable.X, -0.9, 0) { Container = clothes }));
        room.Block(ClothTable.X, ClothTable.Z, 3.3, 1.2);
        room.Block(-3.6, 0.4, 3.2, 0.4);
        // The ironing board is 1.7 long along X, but Dress turns it by -90, so its block is long
        // along Z.
        room.Block(5, 0.8, 0.6, 1.7);
    }

    private static void Dress(MeshBuilder mesh) => mesh
        .Rug(Blue, White, -1, -2.15, 8.6, 1.1)
        .Add(table => table.Table(White, Blue, (3.3, Joinery.TableHeight, 1.2)).Carton((0.9, 0, 0)), ClothTable)
        .Add(WashingLine, (-3.6, 0, 0.4))
        .Add(IroningBoard, (5, 0, 0.8), yaw: -90)
        .Drain(3.5, -1.3)
        .Puddle(Glass, -1.3, 1.5)
        .Pipe(Copper, 0.06, (-5.3, 0, -3.93), (-5.3, 1.1, -3.93), (3.4, 1.1, -3.93), (3.4, 0, -3.93));

    private static void WashingLine(MeshBuilder mesh) => mesh
        .MirrorX(() => mesh.Lathe(Steel, (1.5, 0, 0), [(0.22, 0), (0.05, 0.1), (0.05, 1.55)], 6))
        .Rod(Cream, (-1.5, 1.48, 0), (1.5, 1.48, 0), 0.02)
        .Row(3, (0.92, 0, 0), index => mesh.Shirt(index == 1 ? White : Olive, (0, 1.48, 0)));

    private static void IroningBoard(MeshBuilder mesh) => mesh
        .MirrorX(() => mesh.Beam(Steel, (0.55, 0, 0), (-0.4, 0.88, 0), 0.3, 0.05))
        .Prism(Pink, (0, 0.86, 0), [(-0.85, -0.27), (0.45, -0.27), (0.85, 0), (0.45, 0.27), (-0.85, 0.27)], 0.06)
        .Taper(Chrome, (-0.4, 0.92, 0), (0.36, 0.14, 0.2), (0.22, 0.1))
        .Box(Red, (-0.42, 1.06, 0), (0.24, 0.06, 0.07));
}
