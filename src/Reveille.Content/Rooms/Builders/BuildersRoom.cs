/*
 * Sets up the builders' workshop, with furniture along the north wall and building materials on
 * the rest of the floor. Furnish places the furniture, blocks the ground under the materials and
 * lists the spots for idle builders. Dress draws the materials from the small models below it, so
 * its positions and the blocks in Furnish have to be kept in step.
 */
using static Reveille.Content.Art.Palette;
using static Reveille.Game.Agents.Body.FortAgentAnimations;

namespace Reveille.Content.Rooms.Builders;

/// <summary>The builders' workshop, where they wait among their materials for the next site.</summary>
public static class BuildersRoom
{
    public static readonly RoomKind Kind = new("BuildersRoom", BuildingType.BuildersRoom)
    {
        Size = (8, 7),
        Floor = Stone.Shade(1.1f),
        Trim = Yellow,
        HasWindows = false,
        Dressing = Dress,
        Furnish = Furnish,
    };

    private static void Furnish(RoomBuilder room)
    {
        room.Place(ToolBench.Kind, 2.3, -2.95, isIncluded: true);
        room.Place(ProtectiveUniform.Kind, -2.8, -3.1);
        room.Place(CompositeBoots.Kind, -0.55, -3.15);
        // One block covers the bricks, mixer and sacks along the east side. The next two cover the
        // sawhorses and the wheelbarrow.
        room.Block(3.3, 1.3, 1.4, 4);
        room.Block(-1.8, 0.4, 2.4, 0.6);
        room.Block(-2.9, 2.8, 1.8, 1);
        // Several spots depend on their surroundings: the hammering builders face the sawhorses
        // and the tool bench, and the arguing pair, at 80 and -100 degrees, face each other.
        room.OfferIdle(
            new Spot(-1.8, -0.5, 0, HummerBuild), new Spot(2.3, -1.9, 180, HummerBuild), new Spot(0.8, 0, -30, Drinking),
            new Spot(0.6, 1.7, 80, Arguing1), new Spot(1.8, 1.9, -100, Arguing2), new Spot(-3, -1.7, 20, PhoneStand),
            new Spot(-0.4, -1.8, 0), new Spot(-1.3, 1.7, 30));
    }

    private static void Dress(MeshBuilder mesh) => mesh
        .Planks(Earth, (0, 0.01, -2.25), 8, 2.5)
        .HazardBand(0, -0.9, 8)
        .Puddle(Sand, -1.9, 0.7)
        .Add(Sawhorses, (-1.8, 0, 0.4))
        .Add(Bricks, (3.3, 0, 2.6))
        .Add(Mixer, (3.3, 0, 1.1), yaw: -70)
        .Add(pile => pile.Pile(Palette.Canvas, default, (0.7, 0.2, 1), 3), (3.4, 0, -0.3))
        .Add(Wheelbarrow, (-2.9, 0, 2.8), yaw: 90)
        .TrafficCone((-3.55, 0, 1.7))
        .NoticeBoard((-0.55, 2.2, -3.5))
        .Add(EastWall, (4, 0, 0), yaw: -90);

    /// <summary>
    /// One leaning beam, mirrored both ways, makes the four legs of the two trestles.
    /// </summary>
    private static void Sawhorses(MeshBuilder mesh) => mesh
        .MirrorX(() => mesh.MirrorZ(() => mesh.Beam(Orange, (0.8, 0, 0.32), (0.8, 0.75, 0.04), 0.1)))
        .Pile(Pine, (0, 0.72, 0), (2.4, 0.08, 0.36), 2);

    /// <summary>
    /// Integer division gives the layers 3, 3 and 2 bricks per row, so the stack looks partly used.
    /// The remainder darkens alternate bricks by a tenth, which keeps neighbours apart in colour.
    /// </summary>
    private static void Bricks(MeshBuilder mesh) => mesh
        .Pallet(1.2, 1.2)
        .Row(3, (0, 0.22, 0), layer => mesh.Row(3 - (layer / 2), (0.37, 0, 0), brick => mesh.MirrorZ(() =>
            mesh.Box(Brick.Shade(1 - ((layer + brick) % 2 * 0.1f)), (0, 0.37, 0.27), (0.34, 0.2, 0.5), bevel: 0))));

    /// <summary>
    /// The drum's profile turns back inside at the top, from 0.9 down to 0.7, so that its tilted
    /// mouth looks hollow.
    /// </summary>
    private static void Mixer(MeshBuilder mesh) => mesh
        .MirrorX(() => mesh
            .Rod(Black, (0.42, 0.22, -0.2), (0.52, 0.22, -0.2), 0.23)
            .Beam(Iron, (0.4, 0.2, -0.2), (0.4, 0.9, 0), 0.08))
        .Beam(Iron, (0, 0, 0.45), (0, 0.6, 0), 0.08)
        .Add(
            drum => drum.Lathe(
                Orange, default, [(0.28, 0), (0.46, 0.2), (0.46, 0.5), (0.28, 0.9), (0.23, 0.9), (0.23, 0.7)], 10),
            (0, 0.6, -0.2), pitch: 40);

    /// <summary>
    /// The handles start at the wheel's axle and run back past the tray. The sand sits at 0.7,
    /// where the tray ends (0.38 + 0.32).
    /// </summary>
    private static void Wheelbarrow(MeshBuilder mesh) => mesh
        .Rod(Black, (-0.06, 0.22, 0.6), (0.06, 0.22, 0.6), 0.23)
        .MirrorX(() => mesh
            .Beam(Wood, (0.08, 0.22, 0.6), (0.32, 0.62, -0.9), 0.06)
            .Box(Iron, (0.24, 0, -0.35), (0.06, 0.45, 0.06)))
        .Taper(Green, (0, 0.38, 0), (0.45, 0.32, 0.6), (0.75, 1), bevel: 0)
        .Dome(Sand, (0, 0.7, 0), (0.34, 0.2, 0.45));

    /// <summary>
    /// Drawn as if facing +Z, then turned by Dress, so x here becomes z along the east wall.
    /// </summary>
    private static void EastWall(MeshBuilder mesh) => mesh
        .Chart(Blue, White, (-1.2, 1.9, 0), 1.6)
        .DangerSign((0.6, 2, 0))
        .Clock((2.2, 2.1, 0));
}
