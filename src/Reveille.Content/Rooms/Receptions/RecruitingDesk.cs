/*
 * Defines the sign-on desk: three drawings joined by ThreeLooks and two seated places facing each
 * other across it. Drawings and places take their positions from the same seat fields, so a sitter
 * stays on his chair in each look. What stands on the desktop is placed from Top, which Desk and
 * Table both finish at.
 */
using static Reveille.Content.Art.Palette;

namespace Reveille.Content.Rooms.Receptions;

/// <summary>Where a recruit signs on. The instructor sits behind it, facing +Z.</summary>
internal static class RecruitingDesk
{
    private const double Top = Joinery.TableHeight;
    /// <summary>
    /// Negative Z is the instructor's side, and the visitor's seat mirrors it at the same distance.
    /// </summary>
    private static readonly Triple Seat = (0, 0, -0.85);
    private static readonly Triple VisitorSeat = (0, 0, 0.85);

    public static readonly FurnitureKind Kind = new(UpgradableObjectType.RecrutingTable)
    {
        Offers = InteractableObjectType.RecruitingTable,
        Size = (2, 2.3),
        Model = ThreeLooks.Of(Cheap, Decent, Splendid),
        Rig = Fit,
    };

    private static void Fit(FurnitureRig rig)
    {
        // Sits at yaw 0, looking across the desk. From lies 0.8 farther out than the seat, clear
        // of the chair; the soldier's place mirrors this with yaw 180.
        rig.Offer(
            FortAgentType.DrillInstructor, new Spot(0, Seat.Z, 0, FortAgentAnimations.SittingWriting) { From = (0, -1.65) });
        rig.Offer(FortAgentType.Soldier, new Spot(0, VisitorSeat.Z, 180, FortAgentAnimations.Sitting) { From = (0, 1.65) });
    }

    private static void Cheap(MeshBuilder mesh) => mesh
        .Table(Pine, Iron, (1.7, Top, 0.9))
        .Stool(Khaki, Iron, Seat)
        .Stool(Khaki, Iron, VisitorSeat)
        .Papers((0, Top, -0.1), 1)
        .Papers((0.55, Top, 0.05), 5)
        .Mug(Olive, (-0.55, Top, 0))
        .Carton((0.4, 0, 0.05), 0.55);

    /// <summary>
    /// The second box of each pair starts at the height of the one below it, 0.2 and 0.14 above the
    /// top, so they must change together.
    /// </summary>
    private static void Decent(MeshBuilder mesh) => mesh
        .Desk(Olive, Wood, White, 1.9)
        .Chair(Olive, Iron, Seat)
        .Stool(Olive, Iron, VisitorSeat)
        .Taper(Charcoal, (-0.55, Top, 0), (0.5, 0.2, 0.45), (0.5, 0.2), (0, 0.1))
        .Box(White, (-0.55, Top + 0.2, 0.14), (0.3, 0.24, 0.02))
        .Box(Red, (0.62, Top, 0.1), (0.3, 0.14, 0.26))
        .Box(Crimson, (0.62, Top + 0.14, 0.1), (0.4, 0.07, 0.1));

    /// <summary>
    /// The monitor's yaw of -160 turns its screen towards the instructor. The lit strip, at 0.435,
    /// is just in front of the desk's front board, whose face is at 0.42.
    /// </summary>
    private static void Splendid(MeshBuilder mesh) => mesh
        .Desk(Navy, Walnut, Gold, 2.1)
        .OfficeChair(Crimson, Seat)
        .Stool(Crimson, Gold, VisitorSeat)
        .Panel(Paint.Lit(Gold, 0.6), (0, 0.12, 0.435), 1.8, 0.06)
        .Monitor(Chrome, Screen, (0.65, Top, 0.1), yaw: -160, width: 0.7)
        .TableLamp(Gold, Green, (-0.75, Top, 0.1))
        .Box(Gold, (0, Top, 0.36), (0.5, 0.12, 0.07));

    /// <summary>
    /// The side blocks leave the middle open for the instructor's knees: at a width of 2.1 the
    /// opening is 1.12. The board closes it on the visitor's side and carries the star 0.01 in
    /// front of its face.
    /// </summary>
    private static MeshBuilder Desk(this MeshBuilder mesh, Color body, Color top, Color star, double width) => mesh
        .MirrorX(() => mesh.Box(body.Shade(0.85f), ((width / 2) - 0.27, 0, 0), (0.44, Top - 0.1, 0.8)))
        .Box(body, (0, 0.05, 0.38), (width - 0.2, Top - 0.15, 0.08))
        .Slab(top, (0, Top - 0.1, 0), (width, 0.1, 0.95), 0.08)
        .Shape(star, (0, 0.44, 0.43), Outline.Star(0.25))
        .Papers((0, Top, -0.15));
}
