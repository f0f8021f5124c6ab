/*
 * Sets out the instructors' room through the two callbacks in Kind. Furnish places the furniture,
 * blocks the floor under the sand table and sofa, and offers idle spots, with more outside on
 * larger bases. Dress draws the scenery, and takes the sand table's place from the same SandTable
 * field as Furnish. The sofa's place is written out in both methods and must be changed in both.
 */
using static Reveille.Content.Art.Palette;
using static Reveille.Game.Agents.Body.FortAgentAnimations;

namespace Reveille.Content.Rooms.Instructors;

/// <summary>Where instructors who are not on duty pore over the sand table and argue.</summary>
public static class InstructorRoom
{
    private static readonly Triple SandTable = (-1.6, 0, 0.6);

    public static readonly RoomKind Kind = new("InstructorRoom", BuildingType.InstructorRoom)
    {
        Size = (12, 8),
        StatsTitleKey = "[upgrade_window_room_total]",
        Floor = Sand,
        Trim = Steel,
        HasWindows = false,
        Dressing = Dress,
        Furnish = Furnish,
    };

    private static void Furnish(RoomBuilder room)
    {
        room.Place(Lockers.Kind, -4.7, -3.6, isIncluded: true);
        room.Place(InstructorGear.Kind, -2.3, -3.55);
        room.Place(DutyWeapon.Kind, 0, -3.65);
        room.Place(Radio.Kind, 5.5, -0.8, -90);
        room.Place(ControlDesk.Kind, 3.3, -3.4);
        // Matches the 3 by 1.7 tub in DrawSandTable.
        room.Block(SandTable.X, SandTable.Z, 3, 1.7);
        // The sofa's floor, from X 4.95 to 5.95. The seats at X 5.35 lie inside it, so their From
        // points are at 4.4, on open floor.
        room.Block(5.45, 2.2, 1, 3.2);
        // Some spots work in pairs: those at X 2.2 and 3.4 have headings of 80 and -100, which
        // turns the two arguers towards each other. The porch spots join the list only when the
        // base has more soldiers than one branch holds.
        room.OfferIdle(
        [
            new Spot(-2.2, -0.75, 10, Arguing1), new Spot(-0.9, -0.75, -20, Arguing2),
            new Spot(5.35, 1.3, -90, SittingDrinking) { From = (4.4, 1.3) }, new Spot(2, 0.2, -40, PhoneStand),
            new Spot(0.45, 0.6, -90), new Spot(5.35, 3.1, -90, Sitting) { From = (4.4, 3.1) },
            new Spot(-4.6, 2.6, 80, Pushaps), new Spot(-4.8, 1, 10, Yelling), new Spot(3.3, -2.2, 180, WatchGame),
            new Spot(2.2, 2.6, 80, Arguing2), new Spot(3.4, 2.8, -100, Arguing1), new Spot(-4.7, -2, 20, Drinking),
            new Spot(5.35, 2.2, -90, SittingYelling) { From = (4.4, 2.2) }, new Spot(-1.6, 2, 180),
            new Spot(0.4, -2.2, -20, Salute), new Spot(3.8, -0.5, 100, PhoneStand),
            .. room.Base.SoldierCount > BaseFacts.SoldiersPerBranch ? Porch() : [],
        ]);
    }

    /// <summary>The larger bases employ more instructors than the room holds. The rest line the front wall.</summary>
    private static IEnumerable<Spot> Porch() =>
        from place in Enumerable.Range(0, 6)
        from side in (int[])[-1, 1]
        select new Spot(side * (1.8 + (place * 0.9)), 4.9, 0, place % 3 == 1 ? Drinking : Idle);

    /// <summary>
    /// The wall group is turned by -90, so X in EastWall becomes Z in the room, and the map at 2.2
    /// hangs above the sofa.
    /// </summary>
    private static void Dress(MeshBuilder mesh) => mesh
        .Planks(Wood, (0, 0.01, 0), 12, 8)
        .Rug(Navy, Gold, SandTable.X, SandTable.Z, 4.6, 3.6)
        .Rug(Cream, Crimson, 4, 2.2, 2, 3)
        .Add(DrawSandTable, SandTable)
        .Add(sofa => sofa.Sofa(Crimson, 3), (5.45, 0, 2.2), yaw: -90)
        .Add(EastWall, (6, 0, 0), yaw: -90)
        .Plant(White, (5.45, 0, -3.45))
        .Plant(Brick, (-5.5, 0, 3.5), 0.8);

    /// <summary>
    /// The tub starts at 0.68 and is filled to 0.7 of its 0.22 height, which puts the grass at
    /// about 0.834. The scenery starts at 0.83, so it sits just in the surface without a gap.
    /// </summary>
    private static void DrawSandTable(MeshBuilder mesh) => mesh
        .Legs(Walnut, (2.8, 0.7, 1.5), 0.16)
        .Tub(Walnut, (0, 0.68, 0), (3, 0.22, 1.7), Grass, filled: 0.7, wall: 0.1)
        .Prism(Water, (0, 0.83, 0), [(-0.2, -0.75), (0.1, -0.75), (0, -0.1), (0.45, 0.75), (0.15, 0.75), (-0.3, -0.05)], 0.015)
        .Cone(Stone, (-0.95, 0.83, -0.3), 0.38, 0.4, sides: 5)
        .Row(3, (0.24, 0, 0.1), _ => mesh.Cone(Fir, (0.95, 0.83, -0.4), 0.12, 0.3))
        .Row(3, (0.3, 0, 0.06), _ => mesh
            .Box(Red, (-0.8, 0.83, 0.4), (0.18, 0.12, 0.14))
            .Box(Blue, (0.85, 0.83, 0.25), (0.18, 0.12, 0.14)));

    private static void EastWall(MeshBuilder mesh) => mesh
        .Map((2.2, 1.95, 0))
        .Clock((0.3, 2.1, 0))
        .Banner(Navy, (-2.6, 1.95, 0));
}
