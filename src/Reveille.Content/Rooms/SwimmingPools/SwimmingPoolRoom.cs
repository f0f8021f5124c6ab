/*
 * Describes the pool yard in one static Kind, which hands over two callbacks. Furnish places the
 * furniture that has kinds of its own and blocks off ground, while Dress draws the fixed
 * decoration. The two share no constants, so a prop moved in Dress needs its block in Furnish
 * moved by hand.
 */
using Reveille.Content.Scenery.Props;
using static Reveille.Content.Art.Palette;

namespace Reveille.Content.Rooms.SwimmingPools;

/// <summary>The marines' lido.</summary>
public static class SwimmingPoolRoom
{
    public static readonly RoomKind Kind = new("SwimmingPool", BuildingType.SwimmingPool)
    {
        Size = (22, 16),
        Shell = Shell.Yard,

        // Gaps in the fence on either side, so that the marines go straight across to their training ground and back.
        Doors = [new(Compass.South), new(Compass.West, 3.2), new(Compass.East, 2.5)],
        Floor = Cream,
        Trim = Teal,
        Dressing = Dress,
        Furnish = Furnish,
    };

    private static void Furnish(RoomBuilder room)
    {
        room.Place(Pool.Kind, -1.4, -3.1, isIncluded: true);
        room.Place(DivingBoards.Kind, 3.2, 4.9);
        room.Place(SwimmingGear.Kind, -4.4, 4.2);
        room.Place(RescueTower.Kind, 9.5, -6.3);
        // Covers both loungers and the parasol that Dress draws around x -8.7.
        room.Block(-8.7, 5.8, 3.2, 2.4);
        // Covers the two plants at z -2 and 0.
        room.Block(9.8, -1, 1.4, 3);
    }

    /// <summary>
    /// Fourteen by ten squares of 1.53 make 21.42 by 15.3, just inside the 22 by 16 yard.
    /// </summary>
    private static void Dress(MeshBuilder mesh) => mesh
        .Chequer(Cream, Cream.Shade(0.94f), (0, 0.008, 0), 14, 10, 1.53)
        .Puddle(Glass, -10.1, -1.4)
        .Puddle(Glass, -3.2, 6)
        .Add(lounger => Lounger(lounger, Orange), (-9.7, 0, 5.9))
        .Add(lounger => Lounger(lounger, Teal), (-7.7, 0, 5.9))
        .Add(Garden.Parasol.Mesh, (-8.7, 0, 5.2), scale: 0.9)
        .Plant(White, (9.9, 0, -2), 1.6)
        .Plant(White, (9.9, 0, 0), 1.3)
        .Add(buoy => buoy.Lifebuoy(default), (-4.6, 0.1, 6.8), pitch: -90);

    /// <summary>
    /// The stripe lies at 0.37 because the seat's top is at 0.26 + 0.1 = 0.36.
    /// </summary>
    private static void Lounger(MeshBuilder mesh, Color colour) => mesh
        .Legs(White, (0.8, 0.28, 1.7), 0.08)
        .Slab(colour, (0, 0.26, 0.3), (0.9, 0.1, 1.4))
        .Beam(colour, (0, 0.3, -0.38), (0, 0.85, -1), 0.9, 0.1)
        .Tile(White, (0, 0.37, 0.5), 0.9, 0.25);
}
