/*
 * Defines a television with a row of five playing places facing it. Drawing and rigging are
 * separate: Draw makes the set and the seats, while Fit blocks the floor, adds the picture as a
 * part of its own and offers the places. Both read the screen's measurements from ScreenOf, which
 * keeps the moving picture inside its casing, and both lay out the seats from the same constants.
 */
using static Reveille.Content.Art.Palette;
using static Reveille.Game.Agents.Body.FortAgentAnimations;

namespace Reveille.Content.Rooms.RestRooms;

/// <summary>A television with a games console, and seats for four in front of it.</summary>
internal static class GamingConsole
{
    /// <summary>
    /// Sets the number of places, the crates or sofa drawn for them, the width of the rug and the
    /// width of the blocked strip, so all of these follow when it changes.
    /// </summary>
    private const int Seats = 5;
    private const double SeatStep = 0.9;
    private const double SeatZ = 1.1;
    private const double ScreenZ = -1.5;

    /// <summary>
    /// Not solid as a whole, because players must walk in between the set and the seats; Fit blocks
    /// just those two strips instead.
    /// </summary>
    public static readonly FurnitureKind Kind = new(UpgradableObjectType.GamingConsole)
    {
        Offers = InteractableObjectType.GamingConsole,
        Size = (5, 3.6),
        IsSolid = false,
        Model = Draw,
        Rig = Fit,
    };

    /// <summary>
    /// Centre is the height of the picture's middle above the floor, and Face its distance in front
    /// of ScreenZ. Face has to clear the casing: the cheap box is 0.72 deep, so its front is at
    /// 0.36 and the picture at 0.37.
    /// </summary>
    private static (double Width, double Height, double Centre, double Face) ScreenOf(Look look) => look switch
    {
        Look.Cheap => (0.85, 0.66, 1.15, 0.37),
        Look.Decent => (1.9, 1.05, 1.4, 0.08),
        _ => (3, 1.6, 1.62, 0.08),
    };

    private static void Fit(FurnitureRig rig)
    {
        rig.Block(0, ScreenZ, 4, 0.7);
        // The strip is 5 * 0.9 + 0.3 = 4.8 wide and runs from z 0.9 to 1.6, leaving the floor free
        // from there to the set's strip, which ends at -1.15.
        rig.Block(0, SeatZ + 0.15, (Seats * SeatStep) + 0.3, 0.7);
        var (width, height, centre, face) = ScreenOf(rig.Look);
        var screen = rig.Part("Screen", mesh => Picture(mesh, width, height), (0, centre, ScreenZ + face));

        // The first seat is the first taken; were every seat to run the picture, any player who got up would switch it off.
        var flicker = rig.Anchor.Add(new TVInteractableAnimation(screen, duration: 4f));
        // Seats are centred on x 0: (seat - 2) * 0.9 gives -1.8, -0.9, 0, 0.9 and 1.8.
        rig.Offer(FortAgentType.Soldier, rig.Multi(
            from seat in Enumerable.Range(0, Seats)
            let x = (seat - ((Seats - 1) / 2.0)) * SeatStep
            select new Spot(x, SeatZ, 180, Gaming)
            {
                // Players take their seat from z 0.35, in the free gap; a point beyond 0.9 would
                // fall inside the blocked strip.
                From = (x, SeatZ - 0.75),
                Item = rig.ByLook(AgentItemType.GamepadNES, AgentItemType.GamepadPlaystation, AgentItemType.GamepadXbox),
                ObjectAnimation = seat == 0 ? flicker : null,
                Controller = new() { IsNeedHud = true },
            }));
    }

    /// <summary>A bat-and-ball game, in pale tones that the flicker of play tints.</summary>
    private static void Picture(MeshBuilder mesh, double width, double height) => mesh
        .Panel(Paint.Lit(Steel), default, width, height)
        .Row(5, (0, height / 5.5, 0), _ => mesh.Panel(Paint.Lit(White), (0, 0, 0.01), width / 50, height / 10))
        .Row(2, (width * 0.8, height * 0.3, 0), _ => mesh.Panel(Paint.Lit(White), (0, 0, 0.01), width / 24, height / 3.5))
        .Panel(Paint.Lit(White), (width / 6, -height / 6, 0.01), height / 10, height / 10);

    private static void Draw(MeshBuilder mesh, Look look)
    {
        mesh.Add(set => Television(set, look), (0, 0, ScreenZ));
        // Within this scope everything is turned to face the set, so a positive z leads towards
        // the screen: the rug at 1.2 lies at 1.1 - 1.2 = -0.1 in the furniture's own frame.
        using (mesh.At((0, 0, SeatZ), yaw: 180))
        {
            if (look == Look.Cheap)
            {
                mesh.Row(Seats, (SeatStep, 0, 0), seat =>
                    mesh.Crate(seat % 2 == 0 ? Wood : Olive, default, (0.7, Joinery.SeatHeight, 0.6)));
                return;
            }

            mesh.Sofa(look == Look.Decent ? Teal : Crimson, Seats)
                .Slab(look == Look.Decent ? Cream : Navy, (0, 0.01, 1.2), (Seats * SeatStep, 0.02, 1.5), 0.3);
        }
    }

    private static void Television(MeshBuilder mesh, Look look)
    {
        var (width, height, centre, _) = ScreenOf(look);
        if (look == Look.Cheap)
        {
            mesh.Crate(Wood, default, (1.4, 0.7, 0.7))
                .Box(Walnut, (0.08, 0.7, 0), (1.25, 0.9, 0.72))
                .Row(2, (0, 0.25, 0), _ => mesh.Dial(Cream, (0.56, centre, 0.37), 0.06))
                .MirrorX(() => mesh.Rod(Steel, (0, 1.6, 0), (0.45, 2.2, 0), 0.02))
                .Box(Concrete, (1.1, 0, 0.1), (0.55, 0.18, 0.4));
            return;
        }

        // The casing is 0.14 larger than the picture both ways, which leaves a black rim of 0.07
        // on each side. Its base is worked out from the picture's centre, so it follows ScreenOf.
        mesh.Cabinet(
            look == Look.Decent ? Wood : Charcoal, look == Look.Decent ? Pine : White, Gold, (width + 0.2, 0.55, 0.65), 3)
            .Box(Black, (0, 0.55, 0), (0.4, 0.4, 0.1))
            .Box(Black, (0, centre - (height / 2) - 0.07, 0), (width + 0.14, height + 0.14, 0.14))
            .Box(White, (0.7, 0.55, 0.16), (0.5, 0.12, 0.3));
        if (look == Look.Splendid)
        {
            mesh.MirrorX(() => mesh
                .Box(Charcoal, (1.87, 0, 0), (0.45, 1.8, 0.5))
                .Row(3, (0, 0.5, 0), _ =>
                    mesh.Dial(Paint.Lit(Purple), (1.87, 1, 0.26), 0.17).Dial(Black, (1.87, 1, 0.27), 0.12)));
        }
    }
}
