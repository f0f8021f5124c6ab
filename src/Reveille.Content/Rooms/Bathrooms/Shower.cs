/*
 * Draws a shower stall in three looks and connects it to the room's clothes cart. Fit runs when a
 * stall is placed, finds the cart among what the room already offers, and gives the bather's
 * controller a place at it. The spot, sound and water particles are the same for the three looks,
 * so the models have to agree with those positions.
 */
using static Reveille.Content.Art.Palette;

namespace Reveille.Content.Rooms.Bathrooms;

/// <summary>A shower stall, open to the front so that the bather is seen.</summary>
internal static class Shower
{
    public static readonly FurnitureKind Kind = new(UpgradableObjectType.Shower)
    {
        Offers = InteractableObjectType.Shower,
        Size = (1.5, 1.45),
        Model = ThreeLooks.Of(Cheap, Decent, Splendid),
        Rig = Fit,
    };

    private static void Fit(FurnitureRig rig)
    {
        // The index and the cast both throw if the room has no movable cart yet, so the cart must
        // be added before the first shower.
        var cart = (MoveableInteractableObject)rig.Room.OfferedAs(InteractableObjectType.ItemCart)[0];
        // The count of showers already in the room serves as this stall's number, so that stalls
        // placed one after another take different places at the cart.
        var showersBefore = rig.Room.Furniture.Count(piece => piece.UpgradableObjectType == UpgradableObjectType.Shower);
        rig.Offer(FortAgentType.Soldier, new Spot(0, 0, 0, FortAgentAnimations.Shower)
        {
            Y = 0.06,
            From = (0, 1.25),
            Controller = new ShowerInteractableController(cart, FortAgentAnimations.Nightstand)
            {
                PlaceAtCart = rig.Room.PlaceAt(cart, showersBefore),
                IsNeedHud = true,
            },
            Sound = TrackName.Shower,
            Particle = (ParticleType.shower, (0, 2.35, -0.1)),
        });
    }

    /// <summary>
    /// The bucket hangs at 2.25, close to where the water particles start at 2.35.
    /// </summary>
    private static void Cheap(MeshBuilder mesh) => mesh
        .Row(5, (0.27, 0, 0), _ => mesh.Box(Pine, default, (0.22, 0.06, 1.3)))
        .Box(Wood, (0, 0, -0.68), (0.14, 2.75, 0.14))
        .Beam(Wood, (0, 2.68, -0.68), (0, 2.68, 0.05), 0.1)
        .Bucket(Steel, Water, (0, 2.25, -0.15))
        .Box(Palette.Canvas, (0.72, 0.4, -0.05), (0.04, 1.1, 1.2))
        .MirrorZ(() => mesh.Box(Wood, (0.72, 0, 0.62), (0.08, 1.6, 0.08)));

    /// <summary>
    /// Odd folds of the curtain stand 0.04 further out and change colour, which makes it look
    /// pleated.
    /// </summary>
    private static void Decent(MeshBuilder mesh) => mesh
        .Stall(White, Sky, Chrome)
        .Row(5, (0, 0, 0.24), fold =>
            mesh.Box(fold % 2 == 0 ? Teal : White, (0.72 + (fold % 2 * 0.04), 0.3, -0.05), (0.06, 1.7, 0.24)))
        .Rod(Chrome, (0.74, 2.04, -0.7), (0.74, 2.04, 0.65), 0.035);

    private static void Splendid(MeshBuilder mesh) => mesh
        .Stall(Cream, Navy, Gold)
        .Box(Gold, (0, 2.42, -0.12), (0.6, 0.06, 0.6))
        .Box(Glass, (0.73, 0.1, 0), (0.05, 2, 1.35))
        .Box(Gold, (0.73, 0, 0.7), (0.08, 2.15, 0.08))
        .Box(Gold, (0.73, 2.1, 0), (0.08, 0.06, 1.4))
        .MirrorX(() => mesh.Panel(Paint.Lit(Screen), (0.58, 1.25, -0.62), 0.07, 1.7))
        .Bottle(Pink, (-0.55, 0.1, -0.5));

    /// <summary>
    /// The tiles form a grid three wide and four high. They measure 0.42 by 0.48 at steps of 0.46
    /// and 0.52, so 0.04 of the wall shows between them as joints. The shower head at 2.38 matches
    /// the start of the particles.
    /// </summary>
    private static MeshBuilder Stall(this MeshBuilder mesh, Color tray, Color tiles, Color fittings) => mesh
        .Tub(tray, default, (1.5, 0.12, 1.45), Glass, filled: 0.4, wall: 0.1)
        .Box(tray, (0, 0, -0.7), (1.5, 2.3, 0.1))
        .Row(3, (0.46, 0, 0), _ => mesh.Row(4, (0, 0.52, 0), _ => mesh.Panel(tiles, (0, 1.2, -0.64), 0.42, 0.48)))
        .Pipe(fittings, 0.04, (0, 1.1, -0.6), (0, 2.5, -0.6), (0, 2.55, -0.15))
        .Cone(fittings, (0, 2.38, -0.12), 0.22, 0.16, 0.06)
        .Dial(Red, (-0.16, 1.1, -0.62), 0.08)
        .Dial(Blue, (0.16, 1.1, -0.62), 0.08);
}
