/*
 * Offers soldiers a place to wash their faces and draws the basin in three looks. The spot faces
 * the mirror, and its water particles start at one height, 1.15, whatever the look. Cheap and
 * Splendid share Basin, while Decent and Splendid share Mirror.
 */
using static Reveille.Content.Art.Palette;

namespace Reveille.Content.Rooms.Bathrooms;

/// <summary>A basin with a mirror over it.</summary>
internal static class Sink
{
    public static readonly FurnitureKind Kind = new(UpgradableObjectType.Sink)
    {
        Offers = InteractableObjectType.Sink,
        Size = (1.25, 0.75),
        Model = ThreeLooks.Of(Cheap, Decent, Splendid),
        Rig = rig => rig.Offer(FortAgentType.Soldier, new Spot(0, 0.7, 180, FortAgentAnimations.FaceWash)
        {
            From = (0, 0.9),
            Controller = new() { IsNeedHud = true },
            Sound = TrackName.Wash_Hands,
            Particle = (ParticleType.sink, (0, 1.15, 0)),
        }),
    };

    private static void Cheap(MeshBuilder mesh) => mesh
        .Table(Pine, Wood, (1, 0.75, 0.7))
        .Basin(Steel, 0.75)
        .Box(Wood, (0, 0.75, -0.32), (0.08, 0.9, 0.06))
        .Frame(Wood, Glass, (0, 1.5, -0.3), 0.45, 0.5)
        .Box(Pink, (0.4, 0.75, 0.2), (0.12, 0.06, 0.18));

    /// <summary>
    /// The tub ends at 0.7 + 0.25 = 0.95, which is the height at which the tap stands.
    /// </summary>
    private static void Decent(MeshBuilder mesh) => mesh
        .Cone(White, default, 0.24, 0.72, 0.14)
        .Tub(White, (0, 0.7, 0), (0.95, 0.25, 0.7), Water, filled: 0.5, wall: 0.1)
        .Box(Sky, (0, 0, -0.38), (1.05, 2, 0.06))
        .Tap(Chrome, (0, 0.95, -0.28), 0.2)
        .Mirror(White, 0.75);

    /// <summary>
    /// The basin starts at 0.93, sunk a little below the height of 1 where the tap and bottle
    /// stand.
    /// </summary>
    private static void Splendid(MeshBuilder mesh) => mesh
        .Counter(Navy, White, Gold, 1.3, 0.75)
        .Basin(Gold, 0.93)
        .Tap(Gold, (0, 1, -0.3))
        .Box(Cream, (0, 1, -0.38), (1.3, 1.15, 0.06))
        .Mirror(Gold, 0.9)
        .MirrorX(() => mesh.Box(Paint.Lit(Lamp), (0.55, 1.35, -0.32), (0.09, 0.55, 0.08)))
        .Bottle(Pink, (0.5, 1, 0), 0.28);

    /// <summary>
    /// The profile climbs the outside, crosses the rim and comes back down inside, which leaves a
    /// hollow bowl. At the water's height of 0.14 the inner wall has a radius of 0.25, exactly that
    /// of the disc.
    /// </summary>
    private static MeshBuilder Basin(this MeshBuilder mesh, Color color, double height) => mesh
        .Lathe(color, (0, height, 0.04), [(0.2, 0), (0.33, 0.2), (0.28, 0.2), (0.24, 0.12)])
        .Disc(Water, (0, height + 0.14, 0.04), 0.25, 8);

    /// <summary>
    /// The white slanted stripe lies in front of the glass and passes for a reflection.
    /// </summary>
    private static MeshBuilder Mirror(this MeshBuilder mesh, Color frame, double width) => mesh
        .Frame(frame, Glass, (0, 1.62, -0.35), width, 0.7)
        .Shape(White, (0, 1.62, -0.27), [(-0.22, -0.2), (-0.12, -0.2), (0.16, 0.2), (0.06, 0.2)]);
}
