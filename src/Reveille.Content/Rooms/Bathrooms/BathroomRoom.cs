/*
 * Furnishes and decorates the bathroom that the barracks annexes, with showers along the north
 * side and sinks and toilets along the east. Furnish places the usable pieces and starts with the
 * clothes cart, because fitting a shower looks the cart up. Dress draws the floor, bench, shelves
 * and other scenery.
 */
using static Reveille.Content.Art.Palette;

namespace Reveille.Content.Rooms.Bathrooms;

/// <summary>The showers, basins and lavatories of one barracks, under that barracks' own walls.</summary>
public static class BathroomRoom
{
    public static readonly RoomKind Kind = new("Bathroom", BuildingType.Bathroom)
    {
        Size = (8, 13),
        StatsTitleKey = "[upgrade_window_room_total]",
        Shell = Shell.None,
        Dressing = Dress,
        Furnish = Furnish,
    };

    private static void Furnish(RoomBuilder room)
    {
        // The showers send their users to the cart, so it has to stand there first.
        room.AddClothesCart(-2.9, -2.9, 90, isFull: true);
        // The stalls stand at x -1.7, -0.1, 1.5 and 3.1. The bath mats in Dress use the same step
        // of 1.6 around 0.7 to lie in front of them.
        room.PlaceRow(Shower.Kind, 4, (-1.7, -5.72), (1.6, 0), hasOneIncluded: true);
        room.PlaceRow(Toilet.Kind, 3, (3.25, 2.3), (0, 1.6), -90, hasOneIncluded: true);
        room.PlaceRow(Sink.Kind, 3, (3.55, -2.6), (0, 1.5), -90, hasOneIncluded: true);
        room.Place(Ventilation.Kind, -3.2, -6.05);
        // This block and the next cover the bench and the towel shelves from Dress, so they must
        // move together.
        room.Block(-0.3, 2.6, 0.6, 3);
        room.Block(-3.55, 3.4, 0.6, 2.2);
    }

    private static void Dress(MeshBuilder mesh) => mesh
        .Chequer(Sky, Glass, (0, 0.012, 0), 8, 13, 1)
        .Row(4, (1.6, 0, 0), _ => mesh.Rug(Teal, White, 0.7, -4.45, 1.2, 0.8))
        .Drain(0.3, -1.5)
        .Puddle(Water, 1, -3)
        .Add(
            bench => bench
                .Bench(Pine, Steel, 3)
                .Towels(Orange, (-1, Joinery.SeatHeight, 0))
                .Towels(White, (-0.45, Joinery.SeatHeight, 0), 2)
                .Bottles((0.9, Joinery.SeatHeight, 0), 2, 3)
                .Boots(Black, (0.3, 0, 0.3)),
            (-0.3, 0, 2.6), yaw: -90)
        .Add(TowelShelves, (-3.55, 0, 3.4), yaw: 90)
        .Plant(White, (1.4, 0, 6), 0.8)
        .Mop((-3.5, 0, 5.9));

    /// <summary>
    /// Adding the board's number shifts the colours by one, so towels above each other differ.
    /// </summary>
    private static void TowelShelves(MeshBuilder mesh) => mesh.Shelves(Steel, White, (2.2, 0.95, 0.6), 2, board =>
        mesh.Row(3, (0.65, 0, 0), index => mesh.Towels(Clutter.Bright(index + board + 1), default)));
}
