/*
 * Builds the two-storey bed around two fixed points, Lower and Upper, which mark the top of each
 * mattress. The models, the sleepers' spots and the sleep particles derive their positions from
 * these points, so moving a berth moves its bedding, posts and sleeper together. The paths that
 * sleepers come from and the rungs of the ladder are plain numbers and have to be adjusted by
 * hand.
 */
using static Reveille.Content.Art.Palette;

namespace Reveille.Content.Rooms.Barracks;

/// <summary>
/// The two-storey bed of a compartment, with its head towards -Z. The lower berth juts out to the west, and the upper one
/// stands high, or the camera would never see the face of who sleeps below.
/// </summary>
internal static class Bunk
{
    private static readonly Triple Lower = (-0.3, 0.55, 0);
    private static readonly Triple Upper = (0.3, 1.9, 0);

    public static readonly FurnitureKind Kind = new(UpgradableObjectType.Bed)
    {
        Offers = InteractableObjectType.Bed,
        Size = (1.9, 2.6),
        Model = ThreeLooks.Of(Cheap, Decent, Splendid),
        Rig = rig => rig.Offer(FortAgentType.Soldier, rig.Multi([Sleeper(Lower, (-1.45, 0.7)), Sleeper(Upper, (-2.1, 1.7))])),
    };

    /// <summary>
    /// Each call makes its own controller, so the two sleepers don't share one. The particle floats
    /// near the head: for the lower berth it starts at (-0.6, 1.25, -0.8).
    /// </summary>
    private static Spot Sleeper(Triple berth, (double X, double Z) from) => new(berth.X, 0.15, 0, FortAgentAnimations.Sleeping)
    {
        Y = berth.Y,
        From = from,
        Controller = new BedInteractionController(),
        Sound = TrackName.Sleeping,
        Particle = (ParticleType.sleep, (berth.X - 0.3, berth.Y + 0.7, -0.8)),
    };

    private static void Cheap(MeshBuilder mesh) => mesh
        .Posts(Iron, 0.09, rise: 0.15)
        .Ladder(Iron)
        .Berths(berth => berth.Bedding(Iron, Cream, Steel, White).Tile(Khaki, (0.2, 0.04, 0.6), 0.3, 0.3));

    private static void Decent(MeshBuilder mesh) => mesh
        .Posts(Pine, 0.14, rise: 0.35)
        .Ladder(Pine)
        .Berths(berth => berth.Bedding(Wood, White, Teal, Mint).Box(Pine, (0, 0.02, -1.24), (1.1, 0.26, 0.07)));

    private static void Splendid(MeshBuilder mesh) => mesh
        .Posts(Walnut, 0.17, rise: 0.3)
        .Ladder(Gold)
        .Berths(berth => berth
            .Bedding(Walnut, White, Blue, Gold)
            .Corners(() => berth.Ball(Gold, (0.59, 0.37, 1.22), 0.11))
            .Extrude(
                Navy, (0, -0.1, -1.24), [(-0.55, 0), (0.55, 0), (0.55, 0.45), (0.25, 0.7), (-0.25, 0.7), (-0.55, 0.45)], 0.1)
            .Shape(Gold, (0, 0.36, -1.18), Outline.Star(0.18)))
        .Add(drawers => drawers.Cabinet(Walnut, Leather, Gold, (2.3, 0.3, 1.2), 2), (Lower.X, 0, 0), yaw: -90);

    /// <summary>Draws the part at both berths, with its origin on top of the mattress.</summary>
    private static MeshBuilder Berths(this MeshBuilder mesh, Action<MeshBuilder> draw) => mesh.Add(draw, Lower).Add(draw, Upper);

    /// <summary>
    /// Heights are relative to the mattress top, so the sheet runs from -0.17 to 0. Blanket and
    /// band are each a little wider and higher than the layer beneath, which keeps their faces from
    /// coinciding.
    /// </summary>
    private static MeshBuilder Bedding(this MeshBuilder mesh, Color frame, Color sheet, Color blanket, Color band) => mesh
        .Box(frame, (0, -0.28, 0), (1.22, 0.12, 2.46))
        .Box(sheet, (0, -0.17, 0), (1.1, 0.17, 2.32), bevel: 0.05)
        .Box(White, (0, 0, -0.88), (0.72, 0.1, 0.42), bevel: 0.05)
        .Box(blanket, (0, -0.15, 0.4), (1.16, 0.18, 1.56), bevel: 0.05)
        .Box(band, (0, -0.13, -0.3), (1.18, 0.17, 0.22), bevel: 0);

    /// <summary>
    /// Both berths get posts down to the floor, since they are offset sideways. Adding the
    /// thickness to the size keeps the posts centred on 0.59 and 1.22, where Splendid sets its gold
    /// balls.
    /// </summary>
    private static MeshBuilder Posts(this MeshBuilder mesh, Color color, double thickness, double rise)
    {
        foreach (var berth in (Triple[])[Lower, Upper])
        {
            mesh.Add(
                posts => posts.Legs(color, (1.18 + thickness, berth.Y + rise, 2.44 + thickness), thickness), (berth.X, 0, 0));
        }

        return mesh;
    }

    /// <summary>
    /// One upright is enough: the rungs reach from it at x 0.4 to 0.88, where the upper berth's
    /// post stands.
    /// </summary>
    private static MeshBuilder Ladder(this MeshBuilder mesh, Color color) => mesh
        .Box(color, (0.4, 0, 1.27), (0.07, Upper.Y - 0.1, 0.07))
        .Row(4, (0, 0.33, 0), _ => mesh.Box(color, (0.64, 0.78, 1.27), (0.48, 0.06, 0.06)));
}
