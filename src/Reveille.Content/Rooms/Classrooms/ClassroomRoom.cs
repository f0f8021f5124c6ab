/*
 * Lays out the tank crews' classroom as a room kind. Furnish places the upgradable furniture, the
 * blocked area and the sergeant's spot, while Dress draws the fixed scenery. The two share
 * coordinates by hand, so a moved prop may need a change in both.
 */
using static Reveille.Content.Art.Palette;
using Reveille.Content.Vehicles;
using static Reveille.Game.Agents.Body.FortAgentAnimations;

namespace Reveille.Content.Rooms.Classrooms;

/// <summary>Where tank crews spend their free time, at their books.</summary>
public static class ClassroomRoom
{
    public static readonly RoomKind Kind = new("Classroom", BuildingType.MillitaryClassroom)
    {
        Size = (15, 12),
        Floor = Color.Lerp(Cream, Concrete, 0.4f),
        Trim = Teal,
        HasWindows = false,
        Dressing = Dress,
        Furnish = Furnish,
    };

    private static void Furnish(RoomBuilder room)
    {
        // Remainder picks the column and whole division the row: desk 5 lands at x 3.6, z 3.4.
        // Only desk 0 comes included.
        for (var desk = 0; desk < 6; desk++)
        {
            room.Place(Desk.Kind, desk % 2 == 0 ? -3.6 : 3.6, -2.2 + (desk / 2 * 2.8), isIncluded: desk == 0);
        }

        room.Place(Whiteboard.Kind, 0, -5.65);
        room.Place(Bookcase.Kind, 5.4, -5.5);
        room.Place(ClassroomFan.Kind, -6.3, -5.3);
        // Keeps walkers off the table with the model tank, which Dress draws at this same place.
        room.Block(-3.5, -4.6, 1.9, 1);
        room.Offer(InteractableObjectType.BarracksPositionForSergeant, room.Single(new Spot(0.2, -3.9, -20, Arguing1)));
    }

    /// <summary>
    /// The side wall group is built facing forward, then turned and moved to x 7.5, half the room's
    /// width.
    /// </summary>
    private static void Dress(MeshBuilder mesh) => mesh
        .Planks(Pine, (0, 0.01, -4.6), 15, 2.8)
        .Rug(Crimson, Gold, 0, 1.4, 1.6, 8.6)
        .Add(table => table.Table(Walnut, Walnut, (1.9, 0.9, 1)).Add(TankModel.Standard.Whole, (0, 0.9, 0), yaw: 70, scale: 0.3),
            (-3.5, 0, -4.6))
        .Clock((3, 2.2, -6))
        .Map((-3.8, 1.9, -6))
        .Add(wall => wall
            .Frame(Walnut, Blue, (-2, 1.8, 0), 2.2, 1.3)
            .TankDiagram(White, (-2, 1.8, 0.08), 0.8)
            .Banner(Olive, (0.6, 1.8, 0))
            .NoticeBoard((3.2, 1.8, 0)), (7.5, 0, 0), yaw: -90)
        .Plant(Brick, (6.9, 0, 5.3));
}
