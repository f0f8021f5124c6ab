/*
 * Lays out one branch's mess hall as a room kind. Furnish places the counter, tables and machines,
 * blocks the divider and lays the food queue along Line. Dress paints the floor arrows and draws
 * the planter to fit that queue and divider.
 */
using static Reveille.Content.Art.Palette;

namespace Reveille.Content.Rooms.Dining;

/// <summary>The mess of one branch: the line winds up the west side to the counter, and the tables fill the rest.</summary>
public static class DiningRoom
{
    /// <summary>
    /// Shared by the blocked area and the planter drawn over it, so both move together.
    /// </summary>
    private static readonly Triple Divider = (-3.3, 0, 1.3);

    /// <summary>
    /// Three lanes 1.05 apart, joined end to end from the counter outward. The path is 24.15 long,
    /// which is 23 steps at the queue's spacing of 1.05.
    /// </summary>
    private static readonly (double X, double Z)[] Line =
        [(-4.7, -1.85), (-4.7, 5.5), (-5.75, 5.5), (-5.75, -1.85), (-6.8, -1.85), (-6.8, 5.5)];

    public static readonly RoomKind Kind = new("DiningRoom", BuildingType.DiningRoom)
    {
        Size = (16, 12),
        Floor = Sand,
        Trim = Orange,
        Doors = [new(Compass.South, -2.8)],
        HasWindows = false,
        Dressing = Dress,
        Furnish = Furnish,
    };

    private static void Furnish(RoomBuilder room)
    {
        room.Place(ServingCounter.Kind, -4.4, -3.8, isIncluded: true);
        // Only this first row of tables has one included; the second row has none.
        room.PlaceRow(DiningTable.Kind, 3, (-0.9, -0.7), (3.4, 0), hasOneIncluded: true);
        room.PlaceRow(DiningTable.Kind, 3, (-0.9, 3.4), (3.4, 0));
        room.Place(DrinkStation.Kind, 2, -5.5);
        room.Place(BeverageCooler.Kind, 4, -5.5);
        room.Place(Television.Kind, 6.5, -5.5);
        // The planter is 4.2 by 0.6 before its quarter turn, hence 0.6 by 4.2 here.
        room.Block(Divider.X, Divider.Z, 0.6, 4.2);
        room.AddFoodCart(-0.5, -5, 0);
        room.Offer(
            InteractableObjectType.BarracksPositionForSergeant,
            room.Single(new Spot(0.9, -3.3, -50, FortAgentAnimations.Yelling)));
        room.Offer(InteractableObjectType.DinningQueue, room.Multi(Spot.Queue(BaseFacts.SoldiersPerBranch, 1.05, Line)));
    }

    /// <summary>
    /// Arrows are centred on the middle lane of Line and spaced 1.05 like its lanes. The odd lane
    /// is turned by 180 because the queue doubles back there.
    /// </summary>
    private static void Dress(MeshBuilder mesh) => mesh
        .Planks(Earth, (2.6, 0.012, 1.5), 10.8, 9)
        .Chequer(Steel, Steel.Shade(1.1f), (-4, 0.012, -4.4), 10, 4, 0.8)
        .Row(3, (1.05, 0, 0), lane => mesh.Row(4, (0, 0, 1.7), _ => mesh.Add(Arrow, (-5.75, 0.015, 2), lane % 2 * 180, -90)))
        .Row(3, (1.8, 0, 0), board => mesh
            .Chart(Charcoal, Cream, (-4.4, 2.05, -6), 1.6)
            .Dial(Clutter.Food(board), (-4.95, 2.25, -5.91), 0.15))
        .Add(Planter, Divider, yaw: 90)
        .Clock((-0.5, 2.15, -6))
        .Add(EastWall, (8, 0, 0), yaw: -90)
        .Plant(White, (7.5, 0, 5.5))
        .Plant(White, (7.5, 0, -3.4))
        .Bin(Green, (-7.5, 0, -5.5));

    /// <summary>
    /// Drawn upright with its tip at the top; Dress pitches it flat onto the floor.
    /// </summary>
    private static void Arrow(MeshBuilder mesh) =>
        mesh.Shape(Khaki, default, [(0, 0.25), (-0.35, -0.1), (-0.35, -0.3), (0, 0.05), (0.35, -0.3), (0.35, -0.1)]);

    private static void Planter(MeshBuilder mesh) => mesh
        .Tub(White, default, (4.2, 0.55, 0.6), Walnut, filled: 0.85)
        .Row(7, (0.57, 0, 0), bush => mesh
            .Dome(bush % 2 == 0 ? Leaf : Fir, (0, 0.48, 0), (0.34, 0.42, 0.28), 6)
            .Ball(bush % 2 == 0 ? Pink : Yellow, (0.08, 0.86, 0.08), 0.08));

    /// <summary>
    /// Here x runs along the wall, since Dress turns the whole group and sets it at x 8, half the
    /// room's width.
    /// </summary>
    private static void EastWall(MeshBuilder mesh) => mesh
        .Banner(Crimson, (-2.9, 1.9, 0))
        .Map((-0.4, 1.9, 0))
        .Banner(Navy, (1.6, 1.9, 0))
        .NoticeBoard((3.8, 1.9, 0));
}
