/*
 * Lays out the yard where soldiers lift, box, climb and wait. Furnish places the furniture and
 * blocks, while Dress draws scenery that is only to be looked at. The two share no constants, so a
 * prop that moves in Dress needs its counterpart in Furnish moved too.
 */
using Reveille.Content.Scenery.Plants;
using static Reveille.Content.Art.Palette;

namespace Reveille.Content.Rooms.TrainingGrounds;

/// <summary>Where the marines lift, box and climb.</summary>
public static class TrainingGroundRoom
{
    public static readonly RoomKind Kind = new("TrainingGround", BuildingType.Stadium)
    {
        Size = (24, 18),
        Shell = Shell.Yard,

        // Gaps in the fence on either side, so that the marines go straight across to the pool and back.
        Doors = [new(Compass.South), new(Compass.West, -1.25), new(Compass.East, 1)],
        Floor = Sand.Shade(0.92f),
        Trim = Navy,
        Dressing = Dress,
        Furnish = Furnish,
    };

    private static void Furnish(RoomBuilder room)
    {
        room.Place(Barbell.Kind, -7.4, 1.6, isIncluded: true);
        room.Place(Barbell.Kind, -7.4, 6);
        room.Place(SparringRing.Kind, -7.4, -5);
        room.Place(ClimbingWall.Kind, 6.2, -4.4);
        room.Place(MusterDeck.Kind, 6, 5.2, isIncluded: true);
        // Keeps soldiers out of the tyre piles and the barrel that Dress draws, from x -2.9 to
        // 0.1.
        room.Block(-1.4, -7.6, 3, 1.6);
    }

    private static void Dress(MeshBuilder mesh) => mesh
        .Planks(Wood, (-1.3, 0.008, 1.2), 2.6, 15)
        .Add(Trees.Palm, (-11.2, 0, -8.3), scale: 0.8)
        .Add(Rocks.Pebbles, (1.2, 0, -0.2)).Add(Rocks.Shells, (-10.6, 0, -1)).Add(Rocks.Shells, (9, 0, 0.8))
        .Add(Undergrowth.Marram, (-3.6, 0, -8.4)).Add(Undergrowth.Marram, (11.3, 0, -3))
        .Disc(White, (-1.3, 0.016, 1), 1.9)
        .Disc(Navy, (-1.3, 0.024, 1), 1.7)
        .Add(emblem => emblem.Anchor(Gold, default, 1.15), (-1.3, 0.03, 1), pitch: -90)
        .TyrePile((-2.3, 0, -7.8), 4, Red)
        .TyrePile((-1.4, 0, -7.3), 2, White)
        .Barrel(Blue, (-0.5, 0, -7.9))
        .Pennant(Gold, (11.4, 0, 0.9), 4)
        .Pennant(Blue, (11.5, 0, 8.5), 4);
}
