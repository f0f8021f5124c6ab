/*
 * Models a frame of three bays under one long bar, with a hanging spot in the middle of each bay.
 * Rig and Draw work out the post positions separately from Bays and BayWidth, and the blocked
 * floor matches the drawn posts only while both use those constants. The look changes posts,
 * ground and trim, but not the bar's height or length, because the spots are the same for all
 * looks.
 */
using static Reveille.Content.Art.Palette;
using static Reveille.Game.Agents.Body.FortAgentAnimations;

namespace Reveille.Content.Rooms.Stadiums;

/// <summary>A frame with three pull-up bars side by side.</summary>
internal static class PullUpBars
{
    private const int Bays = 3;
    private const double BayWidth = 1.7;
    private const double BarHeight = 2.5;

    /// <summary>How far behind the bar a soldier hangs.</summary>
    private const double Reach = 0.3;

    public static readonly FurnitureKind Kind = new(UpgradableObjectType.PullUpBar)
    {
        Offers = InteractableObjectType.PullUpBar,
        Size = (5.6, 2),
        IsSolid = false,
        Model = Draw,
        Rig = rig =>
        {
            // Three bays need four posts, hence the inclusive bound.
            for (var post = 0; post <= Bays; post++)
            {
                // Dividing by 2.0 keeps the half, so posts stand at -2.55, -0.85, 0.85 and 2.55.
                // With integer division 3 / 2 would be 1 and the blocks would slip off the posts.
                rig.Block((post - (Bays / 2.0)) * BayWidth, 0, 0.2, 0.2);
            }

            // Bays -1, 0 and 1 put the soldiers at x -1.7, 0 and 1.7, midway between posts; this
            // range is centred only for three bays. Yaw 0 turns them towards the bar from behind
            // it.
            rig.Offer(FortAgentType.Soldier, rig.Multi(Enumerable.Range(-1, Bays).Select(bay =>
                new Spot(bay * BayWidth, -Reach, 0, PullUp) { Controller = new() { IsNeedHud = true } })));
        },
    };

    private static void Draw(MeshBuilder mesh, Look look)
    {
        // The bar ends 2.55 either side, on the centres of the outer posts.
        const double End = Bays * BayWidth / 2;
        mesh.Rod(look == Look.Splendid ? Gold : Steel, (-End, BarHeight, 0), (End, BarHeight, 0), 0.055);
        // The ground's 5.6 is a literal that leaves a margin round the 5.1 between the outer
        // posts. More or wider bays need it raised here and in Size.
        switch (look)
        {
            case Look.Cheap:
                mesh.Slab(Sand, default, (5.6, 0.03, 2), 0.6).Row(Bays + 1, (BayWidth, 0, 0), _ => mesh
                    .Cone(Wood, default, 0.16, BarHeight + 0.22, 0.12)
                    .Cylinder(Palette.Canvas, (0, BarHeight - 0.12, 0), 0.16, 0.22));
                break;
            case Look.Decent:
                mesh.Tub(Wood, default, (5.6, 0.08, 2), Sand, 0.5, 0.12).Row(Bays + 1, (BayWidth, 0, 0), _ => mesh
                    .Box(Olive, default, (0.2, BarHeight + 0.15, 0.2))
                    .Box(Yellow, (0, BarHeight + 0.1, 0), (0.26, 0.1, 0.26))
                    .MirrorZ(() => mesh.Beam(OliveDark, (0, 0, 0.7), (0, 1, 0), 0.1)));
                break;
            default:
                mesh.Slab(Navy, default, (5.6, 0.03, 2.1), 0.3)
                    .Row(Bays, (BayWidth, 0, 0), _ => mesh.Slab(Sky, (0, 0.03, 0), (1.3, 0.02, 1.6), 0.2))
                    .Row(Bays + 1, (BayWidth, 0, 0), _ => mesh
                        .Cylinder(Red, default, 0.2, 1.2, bevel: 0.06)
                        .Cylinder(Chrome, default, 0.09, BarHeight + 0.9)
                        .Ball(Gold, (0, BarHeight, 0), 0.16)
                        .Extrude(Red, (0.08, BarHeight + 0.45, 0), [(0, 0), (0.65, 0.22), (0, 0.44)], 0.03));
                break;
        }
    }
}
