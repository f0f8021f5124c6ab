using static Reveille.Content.Art.Palette;

namespace Reveille.Content.Rooms.Receptions;

/// <summary>Recruits queue from the forecourt in, sign on at a desk, and leave in uniform by the side door.</summary>
public static class ReceptionRoom
{
    private const int PlacesIndoors = 22;
    private static readonly double[] Stations = [-1.9, 1.3, -5.1, 4.5];

    public static readonly RoomKind Kind = new("Reception", BuildingType.Reception)
    {
        Size = (16, 12),
        Floor = Cream,
        Trim = Navy,
        Doors = [new(Compass.South, Width: 3), new(Compass.West, -3.6)],
        HasWindows = false,
        Dressing = Dress,
        Furnish = Furnish,
    };

    private static Spot[] Line(int count) => Spot.Queue(
        count, 1, (-0.3, 2), (-6.3, 2), (-6.3, 3.3), (3.4, 3.3), (3.4, 4.7), (0, 4.7), (0, 8.2), (-10, 8.2),
        (-10, 9.5), (10, 9.5), (10, 10.8), (-10, 10.8));

    private static void Furnish(RoomBuilder room)
    {
        Array.ForEach(Stations, x => room.Place(RecruitingDesk.Kind, x, -1, isIncluded: x == Stations[0]));
        Array.ForEach(Stations, x => room.Place(GearRack.Kind, x, -5.5, isIncluded: x == Stations[0]));
        room.Place(WaitingArea.Kind, 7.4, 3.6, -90);
        room.Place(Files.Kind, 6.9, -5.6);

        room.Offer(InteractableObjectType.RecruitQueue, room.Multi(Line(room.Base.SoldierCount)));
        room.Offer(InteractableObjectType.Graduation, room.Single(new Spot(4, 12.2, 0, FortAgentAnimations.Salute)));
        room.OfferIdle(
            [.. Enumerable.Range(0, 16).Select(index => new Spot(7.2 - (index / 8 * 0.9), -4.4 + (index % 8 * 0.8), -80))]);
    }

    private static void Dress(MeshBuilder mesh)
    {
        mesh.Rug(Navy, Gold, -0.3, -1, 13, 3.4)
            .Rug(Crimson, Gold, 6.3, 3.6, 3, 3.8)
            .Row(2, (6.4, 0, 0), _ => mesh.Banner(Crimson, (-0.3, 1.9, -6)))
            .Clock((-0.3, 2.15, -6))
            .Flag(Navy, (-7.4, 0, -5.5))
            .Plant(Brick, (-7.4, 0, 5.4))
            .Plant(Brick, (7.4, 0, 5.6), 0.8)
            .Plant(Brick, (-7.4, 0, 0.6))
            .Add(
                wall => wall.Map((-2.8, 1.9, 0)).NoticeBoard((0, 1.9, 0)).Chart(Navy, Cream, (3.3, 2, 0), 1.8),
                (8, 0, 0),
                yaw: -90);
        foreach (var place in Line(PlacesIndoors))
        {
            mesh.Add(
                mark => mark.MirrorX(() => mark.Slab(Khaki, (0.13, 0, 0), (0.17, 0.015, 0.38), 0.05)),
                (place.X, 0, place.Z),
                place.Yaw);
        }
    }
}
