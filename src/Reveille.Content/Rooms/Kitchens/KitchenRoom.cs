/*
 * Sets out the kitchen through the two callbacks in Kind. Furnish places the appliances, adds the
 * food carts, blocks the floor under the scenery and offers idle spots; Dress draws that scenery.
 * Island is shared by both methods, but the cooks' spots around it are plain coordinates and have
 * to be moved with it.
 */
using static Reveille.Content.Art.Palette;
using static Reveille.Game.Agents.Body.FortAgentAnimations;

namespace Reveille.Content.Rooms.Kitchens;

/// <summary>
/// Ranges along the wall, the food carts a few steps from them, and an island where idle cooks chop vegetables.
/// </summary>
public static class KitchenRoom
{
    private static readonly Triple Island = (-3.7, 0, 0.6);

    public static readonly RoomKind Kind = new("Kitchen", BuildingType.Kitchen)
    {
        Size = (13, 9),
        StatsTitleKey = "[upgrade_window_room_total]",
        Floor = Steel.Shade(1.12f),
        Trim = Red,
        Dressing = Dress,
        Furnish = Furnish,
    };

    private static void Furnish(RoomBuilder room)
    {
        // Runs from right to left, at X 1.1, -0.6, -2.3 and -4.
        room.PlaceRow(Stove.Kind, 4, (1.1, -3.98), (-1.7, 0), hasOneIncluded: true);
        room.PlaceRow(Microwave.Kind, 2, (2.9, -4), (1.6, 0));
        room.PlaceRow(KitchenSink.Kind, 2, (6, 0.5), (0, 2), -90);
        room.Place(Freezer.Kind, 5.95, -1.6, -90);
        room.Place(SmokeExtractor.Kind, -5.65, -3.95);
        // One cart for each dining room, and none if the base has none. Three would stand at X
        // 0.2, 1.7 and 3.2.
        for (var cart = 0; cart < room.Base.DiningRoomCount; cart++)
        {
            room.AddFoodCart(0.2 + (cart * 1.5), -0.3, 180);
        }

        room.Block(Island.X, Island.Z, 3.8, 1.2);
        // Sacks and produce crates.
        room.Block(-4.6, 3.9, 3.6, 1);
        // The larder.
        room.Block(3.6, 4.1, 3, 0.7);
        // Slicing cooks stand 0.45 from the island's edges. The three at Z -0.45 share their X
        // values with the chopping boards: -4.9, -3.7 and -2.5.
        room.OfferIdle(
            new Spot(-3.7, -0.45, 0, Slicing), new Spot(-2.5, -0.45, 0, Slicing), new Spot(-4.9, -0.45, 0, Slicing),
            new Spot(2.4, 2.6, 70, Arguing1), new Spot(3.6, 3, -110, Arguing2), new Spot(-3.1, 1.65, 180, Slicing),
            new Spot(-4.3, 1.65, 180, Slicing), new Spot(1, 1.8, -30, Drinking), new Spot(-1, 2.4, 20, PhoneStand),
            new Spot(3.8, 1.4, -60));
    }

    /// <summary>
    /// Twenty tiles of 0.65 make 13, the room's full width, and four rows reach from the back wall
    /// to Z -1.9, under the ranges.
    /// </summary>
    private static void Dress(MeshBuilder mesh) => mesh
        .Chequer(Khaki, Sand, (0, 0.012, -3.2), 20, 4, 0.65)
        .Rug(Brick, Cream, -3.7, 0.6, 4.8, 3.2)
        .Drain(4.2, 1.6)
        .Add(DrawIsland, Island)
        .Sack(Palette.Canvas, (-6, 0, 3.9))
        .Sack(Khaki, (-5.35, 0, 4))
        .Add(crate => crate.Produce(Orange), (-4.35, 0, 3.95))
        .Add(crate => crate.Produce(Leaf), (-3.35, 0, 3.9), yaw: 8)
        .Add(Larder, (3.6, 0, 4.1), yaw: 180)
        .Add(wall => wall.Clock((-3.6, 2.2, 0)), (6.5, 0, 0), yaw: -90)
        .Bin(Green, (6, 0, 4))
        .Extinguisher((6.1, 0, -4.1));

    /// <summary>
    /// The station number picks the food for both board and pot, so the two match.
    /// </summary>
    private static void DrawIsland(MeshBuilder mesh) => mesh
        .Counter(White, Chrome, Red, 3.8, 1.2)
        .Row(3, (1.2, 0, 0), station => mesh.Add(
            board => board
                .Slab(Pine, (0, 0, -0.28), (0.7, 0.04, 0.45), 0.05)
                .Row(3, (0.17, 0, 0.03), _ => board.Ball(Clutter.Food(station), (0, 0.1, -0.25), 0.09))
                .Pot(Chrome, Clutter.Food(station), (0.35, 0, 0.25), 0.19),
            (0, Joinery.CounterHeight, 0)));

    private static void Larder(MeshBuilder mesh) => mesh.Shelves(Iron, Pine, (3, 1, 0.65), 2, _ => mesh
        .Packets((-0.85, 0, 0), 3)
        .Plates((0.1, 0, 0), 0.25)
        .Row(2, (0.45, 0, 0), _ => mesh.Dome(Wood, (0.85, 0, 0), (0.18, 0.2, 0.3), 6)));

    /// <summary>
    /// Three columns mirrored across Z make six pieces, set at 0.38 so that they sink a little into
    /// the filled crate.
    /// </summary>
    private static void Produce(this MeshBuilder mesh, Color color) => mesh
        .Tub(Wood, default, (0.9, 0.45, 0.7), Walnut, filled: 0.8)
        .Row(3, (0.26, 0, 0), _ => mesh.MirrorZ(() => mesh.Dome(color, (0, 0.38, 0.15), (0.16, 0.2, 0.16), 6)));
}
