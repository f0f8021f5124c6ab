/*
 * Sets out the infirmary through two callbacks held by Kind. Furnish places the upgradable
 * furniture, blocks the desk's floor and offers idle spots; Dress draws the fixed scenery around
 * them. Desk is shared by both, but the bed spacing of 2.4 and the spot coordinates are repeated
 * as plain numbers, so moving furniture means changing Dress and the spots too.
 */
using static Reveille.Content.Art.Palette;
using static Reveille.Game.Agents.Body.FortAgentAnimations;

namespace Reveille.Content.Rooms.Infirmaries;

/// <summary>A ward of three beds, an operating corner and the duty doctor's desk.</summary>
public static class InfirmaryRoom
{
    /// <summary>
    /// The writing spot's Z of 1.78 is this Z of 2.6 less the chair's offset of 0.82 in DrawDesk,
    /// and does not follow when the desk moves.
    /// </summary>
    private static readonly Triple Desk = (-3.8, 0, 2.6);

    public static readonly RoomKind Kind = new("Infirmary", BuildingType.Infirmary)
    {
        Size = (11, 8),
        StatsTitleKey = "[upgrade_window_room_total]",
        Floor = Mint.Shade(0.9f),
        Trim = Teal,
        HasWindows = false,
        Dressing = Dress,
        Furnish = Furnish,
    };

    private static void Furnish(RoomBuilder room)
    {
        // The beds stand at X -4.3, -1.9 and 0.5. Doctors idle at the same X values, just beyond
        // the foot ends.
        room.PlaceRow(InfirmaryBed.Kind, 3, (-4.3, -2.65), (2.4, 0), hasOneIncluded: true);
        room.Place(Medicine.Kind, 3.6, -3.6);
        room.Place(OperatingTable.Kind, 3.6, 1.1);
        room.Block(Desk.X, Desk.Z, 2, 0.9);
        room.OfferIdle(
            new Spot(-4.3, -0.8, 160, DoctorIdle), new Spot(Desk.X, 1.78, 0, SittingWriting) { From = (-2.9, 1.4) },
            new Spot(3.6, -2.6, 180, DoctorIdle), new Spot(3.4, -0.3, 0, DoctorIdle), new Spot(-1.9, -0.8, 200, DoctorIdle),
            new Spot(0.5, -0.8, 170, DoctorIdle), new Spot(-0.8, 1.4, -20, Drinking), new Spot(0.9, 2.2, -40, PhoneStand));
    }

    /// <summary>
    /// Two screens centred on -1.9 fall at -3.1 and -0.7, in the gaps between beds, while the three
    /// wall frames line up with the beds. The floor cross lies 0.01 above its disc so that the two
    /// surfaces don't coincide.
    /// </summary>
    private static void Dress(MeshBuilder mesh) => mesh
        .Chequer(Sky, Sky.Shade(0.92f), (3.5, 0.012, 1.2), 5, 5, 0.8)
        .Row(2, (2.4, 0, 0), _ => mesh.Add(FoldingScreen, (-1.9, 0, -3.1), yaw: -90))
        .Disc(Teal, (-0.6, 0.012, 1), 1.1, 16)
        .Add(emblem => emblem.Cross(White, default, 1.4), (-0.6, 0.022, 1), pitch: -90)
        .Row(3, (2.4, 0, 0), _ => mesh.Frame(Teal, White, (-1.9, 2.15, -4), 0.7, 0.7).Cross(Green, (-1.9, 2.15, -3.92), 0.42))
        .Add(DrawDesk, Desk)
        .Add(EastWall, (5.5, 0, 0), yaw: -90)
        .Plant(White, (5, 0, 3.5))
        .Bin(Yellow, (5.05, 0, -2.5));

    private static void DrawDesk(MeshBuilder mesh) => mesh
        .Table(Pine, White, (2, Joinery.TableHeight, 0.9))
        .OfficeChair(Teal, (0, 0, -0.82))
        .Papers((0, Joinery.TableHeight, -0.1))
        .Books((0.65, Joinery.TableHeight, 0.1), 3)
        .TableLamp(Steel, Mint, (-0.7, Joinery.TableHeight, 0.1));

    /// <summary>
    /// Leaves turn by -15, 15 and -15 degrees for a zigzag. Four posts at the same 0.52 pitch land
    /// on the joints and the two ends.
    /// </summary>
    private static void FoldingScreen(MeshBuilder mesh) => mesh
        .Row(3, (0.52, 0, 0), leaf =>
            mesh.Add(panel => panel.Box(White, (0, 0.25, 0), (0.5, 1.1, 0.04)), yaw: (leaf % 2 * 30) - 15))
        .Row(4, (0.52, 0, 0), _ => mesh.Cylinder(Steel, default, 0.04, 1.45));

    private static void XRay(MeshBuilder mesh) => mesh
        .Frame(Chrome, Paint.Lit(Navy), default, 1, 1)
        .Panel(Paint.Lit(Glass), (0, 0, 0.08), 0.08, 0.74)
        .Grille(Paint.Lit(Glass), (0, 0.05, 0.08), 0.55, 0.56);

    /// <summary>
    /// Drawn as if facing +Z and then turned by -90, so X here runs along the room's Z.
    /// </summary>
    private static void EastWall(MeshBuilder mesh) => mesh
        .Chart(White, Black, (-2.2, 1.8, 0), 0.9)
        .Clock((-0.8, 2.2, 0))
        .Add(XRay, (2.6, 1.9, 0));
}
