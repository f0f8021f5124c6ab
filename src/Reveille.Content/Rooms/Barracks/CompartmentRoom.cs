using static Reveille.Content.Art.Palette;

namespace Reveille.Content.Rooms.Barracks;

/// <summary>
/// The home of two soldiers. It is open to the north and the south, so that it fits either side of the corridor.
/// </summary>
public static class CompartmentRoom
{
    // Darker than any furniture wood, so that the cheapest pieces still stand out against it.
    private static readonly Color Boards = Color.Hex(0x9A6F52);

    public static readonly RoomKind Kind = new("Compartment", BuildingType.Compartment)
    {
        Size = (5, 5),
        Shell = Shell.None,
        Dressing = mesh => mesh.Planks(Boards, (0, 0.012, 0), 5, 5).Rug(Khaki, Cream, -0.8, 1.2, 2.3, 1.7),
        Furnish = Furnish,
    };

    private static void Furnish(RoomBuilder room)
    {
        room.Place(Bunk.Kind, 1.42, -1.1, isIncluded: true);
        room.Place(Footlocker.Kind, 1.85, 1.05, -90);
        room.Place(Nightstand.Kind, -0.02, -2.1);
        room.Place(Dumbbells.Kind, -1.72, -0.35);
        room.Place(FloorLamp.Kind, 2.05, 2.1, -60);
        room.Place(Poster.Kind, -1.98, -2.02, -35);
    }
}
