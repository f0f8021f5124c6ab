/*
 * Offers soldiers a lavatory, with one sound for its use and another for the end, and draws it in
 * three looks. The user comes from the open front at z 1.15 and sits near the centre. Cheap is a
 * wooden box with a plank wall, while Decent and Splendid combine the shared Pan and Partition in
 * different colours.
 */
using static Reveille.Content.Art.Palette;

namespace Reveille.Content.Rooms.Bathrooms;

/// <summary>A lavatory in a half-height cubicle.</summary>
internal static class Toilet
{
    public static readonly FurnitureKind Kind = new(UpgradableObjectType.Toilet)
    {
        Offers = InteractableObjectType.Toilet,
        Size = (1.4, 1.3),
        Model = ThreeLooks.Of(Cheap, Decent, Splendid),
        Rig = rig => rig.Offer(FortAgentType.Soldier, new Spot(0, 0.05, 0, FortAgentAnimations.Sitting)
        {
            From = (0, 1.15),
            Controller = new() { IsNeedHud = true },
            Sound = TrackName.Toilet_Process,
            EndSound = TrackName.Toilet_Finish,
        }),
    };

    /// <summary>
    /// Odd planks are 0.1 taller and of another wood, which gives the wall a ragged top.
    /// </summary>
    private static void Cheap(MeshBuilder mesh) => mesh
        .Crate(Pine, (0, 0, -0.1), (1, Joinery.SeatHeight, 0.9))
        .Disc(Charcoal, (0, 0.49, 0), 0.24, 8)
        .Row(5, (0.27, 0, 0), plank =>
            mesh.Box(plank % 2 == 0 ? Wood : Pine, (0, 0, -0.62), (0.26, 1.4 + (plank % 2 * 0.1), 0.06)))
        .Cylinder(White, (0.4, 0.5, -0.35), 0.1, 0.18);

    private static void Decent(MeshBuilder mesh) => mesh
        .Pan(White, Chrome)
        .Partition(Mint, Steel);

    /// <summary>
    /// The plant stands on the cistern lid, whose top is at 1.02 + 0.08 = 1.1.
    /// </summary>
    private static void Splendid(MeshBuilder mesh) => mesh
        .Slab(Crimson, (0, 0, 0.2), (1.1, 0.03, 1.1), 0.25)
        .Pan(Gold, White)
        .Partition(Navy, Gold)
        .Plant(White, (0.2, 1.1, -0.48), 0.4);

    /// <summary>
    /// The seat's inner radius is 0.28 - 0.07 = 0.21, less than the water's 0.24, so it covers the
    /// edge of the disc.
    /// </summary>
    private static MeshBuilder Pan(this MeshBuilder mesh, Color china, Color seat) => mesh
        .Lathe(china, default, [(0.24, 0), (0.19, 0.16), (0.34, 0.36), (0.34, 0.43)])
        .Torus(seat, (0, 0.46, 0), 0.28, 0.07)
        .Disc(Water, (0, 0.44, 0), 0.24, 8)
        .Box(china, (0, 0.3, -0.48), (0.68, 0.72, 0.3))
        .Box(seat, (0, 1.02, -0.48), (0.74, 0.08, 0.35));

    private static MeshBuilder Partition(this MeshBuilder mesh, Color panel, Color frame) => mesh
        .Box(panel, (-0.72, 0.15, 0), (0.06, 1, 1.2))
        .MirrorZ(() => mesh.Box(frame, (-0.72, 0, 0.6), (0.09, 1.2, 0.09)))
        .Rod(White, (-0.6, 0.8, 0), (-0.6, 0.8, 0.2), 0.1);
}
