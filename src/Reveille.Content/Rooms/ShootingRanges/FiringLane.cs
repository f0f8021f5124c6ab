/*
 * Builds the four firing benches of the range from one class, each instance holding an accent
 * colour, a way to draw its weapon and the items its shooter carries. The static properties create
 * an instance and turn it into a furniture kind through ToKind, whose callbacks keep using that
 * instance. For a given look, Draw makes the ground, queue marks and bench, while Fit adds the
 * targets as separate parts, ties their animation to the shooter and offers the places.
 */
using Reveille.Content.People.Items;
using static Reveille.Content.Art.Palette;
using static Reveille.Game.Agents.Body.FortAgentAnimations;

namespace Reveille.Content.Rooms.ShootingRanges;

/// <summary>The firing bench of one weapon, with its targets. The shooter stands south of it and the queue behind him.</summary>
internal sealed class FiringLane(Color accent, Action<MeshBuilder, int> weapon, params AgentItemType[] weapons)
{
    /// <summary>
    /// The bench top ends near z 3.9, half of the footprint's 7.8, so the shooter at 4.4 and the
    /// queue beyond him stand outside it. Moving the bench back needs a longer footprint.
    /// </summary>
    private const double BenchZ = 3.5;
    private const double ShooterZ = 4.4;
    private const double BenchHeight = 0.9;
    private const double TargetHeight = 1.3;

    // The queue curls round, so that whoever has fired reaches its tail without walking through it.
    private static readonly (double X, double Z, double Yaw)[] Queue =
        [(0.8, 5.6, 205), (1.1, 6.7, 190), (0.9, 7.8, 170), (0, 8.5, 130), (-1, 8, 90)];

    /// <summary>
    /// In order of appearance: a look numbered 0 gets just the first target, and one numbered 2
    /// gets all three.
    /// </summary>
    private static readonly (double X, double Z)[] Targets = [(0, -2.2), (1.05, -1.3), (-1.1, -2)];

    private static readonly (double X, double Y)[] Silhouette =
        [(-0.5, 0), (0.5, 0), (0.5, 0.9), (0.2, 1.05), (0.2, 1.45), (-0.2, 1.45), (-0.2, 1.05), (-0.5, 0.9)];

    /// <summary>
    /// The weapon items are picked by the number of the look, so each lane must list three, from
    /// the plainest look to the best.
    /// </summary>
    public static FurnitureKind Handgun { get; } =
        new FiringLane(Yellow, Firearms.Handgun, AgentItemType.Handgun_1, AgentItemType.Handgun_2, AgentItemType.Handgun_3)
            .ToKind(UpgradableObjectType.HandgunBench, PistolShoot);

    public static FurnitureKind Smg { get; } =
        new FiringLane(Blue, Firearms.Smg, AgentItemType.SMG_1, AgentItemType.SMG_2, AgentItemType.SMG_3)
            .ToKind(UpgradableObjectType.SmgBench, RifleShoot);

    public static FurnitureKind Shotgun { get; } =
        new FiringLane(Orange, Firearms.Shotgun, AgentItemType.Shotgun_1, AgentItemType.Shotgun_2, AgentItemType.Shotgun_3)
            .ToKind(UpgradableObjectType.ShotgunBench, ShotgunShoot);

    public static FurnitureKind Rifle { get; } =
        new FiringLane(Red, Firearms.Rifle, AgentItemType.Rifle_1, AgentItemType.Rifle_2, AgentItemType.Rifle_3)
            .ToKind(UpgradableObjectType.RifleBench, RifleShoot);

    /// <summary>
    /// The callbacks hold on to this lane, so all benches of the kind share it; nothing in it may
    /// depend on one particular bench.
    /// </summary>
    private FurnitureKind ToKind(UpgradableObjectType type, FortAgentAnimations stance) => new(type)
    {
        Offers = InteractableObjectType.ShootingPlace,
        Size = (3.4, 7.8),
        Model = Draw,
        Rig = rig => Fit(rig, stance),
    };

    private void Fit(FurnitureRig rig, FortAgentAnimations stance)
    {
        // The query is deferred: the parts are created when the list for the animation is filled
        // below. Going through it a second time would add a second set of targets to the rig.
        var targets = Targets.Take(1 + (int)rig.Look)
            .Select(place => rig.Part("Target", mesh => Target(mesh, rig.Look), (place.X, 0, place.Z)).Transform);
        var shooter = new Spot(0, ShooterZ, 180, stance)
        {
            Item = weapons[(int)rig.Look],
            ObjectAnimation = rig.Anchor.Add(new TierTargetAnimation([.. targets], duration: 0.4f, powerOfShake: 18f)),
        };
        // The shooter has to come first and the queue after him in walking order, since the places
        // are taken from the front. The instructor's place is offered on its own, for another type
        // of agent.
        rig.Offer(FortAgentType.Soldier, rig.Multi([shooter, .. Queue.Select(place => new Spot(place.X, place.Z, place.Yaw))]));
        rig.Offer(FortAgentType.DrillInstructor, new Spot(1.65, ShooterZ, -80, Yelling));
    }

    private void Draw(MeshBuilder mesh, Look look)
    {
        mesh.Tile(look == Look.Splendid ? Leaf : Khaki, (0, 0.02, -0.4), 3.2, 6.6);
        if (look != Look.Cheap)
        {
            mesh.Row(4, (0, 0, 1.5), _ => mesh.Tile(look == Look.Splendid ? White : Cream, (0, 0.03, -0.2), 3.2, 0.08));
        }

        // The marks come from the same list as the waiting places, so they lie under the queue's
        // feet. The white disc is 0.01 higher and leaves a ring of the accent colour 0.1 wide.
        foreach (var (x, z, _) in Queue)
        {
            mesh.Disc(accent, (x, 0.03, z), 0.3, 10).Disc(White, (x, 0.04, z), 0.2, 10);
        }

        // Bench, weapon and ammunition are drawn relative to BenchZ, and closing the scope returns
        // the mesh to the furniture's own frame.
        using (mesh.At((0, 0, BenchZ)))
        {
            Bench(mesh, look);
            mesh.Add(gun => weapon(gun, (int)look), (0.75, BenchHeight + 0.07, 0.1), yaw: 160, roll: 90)
                .Box(accent, (-0.85, BenchHeight, 0), (0.42, 0.22, 0.3))
                .Row(3, (0.1, 0, 0), _ => mesh.Cone(Gold, (-0.85, BenchHeight + 0.22, 0), 0.04, 0.14, 0.015, 5));
        }
    }

    /// <summary>
    /// In each look the body stops short of BenchHeight by the thickness of the slab, 0.8 + 0.1 or
    /// 0.82 + 0.08, so the top is at 0.9 and the things laid on it by Draw neither float nor sink.
    /// </summary>
    private void Bench(MeshBuilder mesh, Look look)
    {
        switch (look)
        {
            case Look.Cheap:
                mesh.MirrorX(() => mesh.Crate(Wood, (0.85, 0, 0), (0.8, BenchHeight - 0.1, 0.7)))
                    .Slab(Pine, (0, BenchHeight - 0.1, 0), (2.7, 0.1, 0.8), 0.05);
                break;
            case Look.Decent:
                mesh.Cabinet(OliveDark, Olive, accent, (2.8, BenchHeight - 0.08, 0.7), 3)
                    .Slab(Wood, (0, BenchHeight - 0.08, 0), (3, 0.08, 0.82), 0.05)
                    .MirrorX(() => mesh.Taper(Olive, (1.55, 0, -0.15), (0.1, 1.45, 1.1), (0.1, 0.7), (0, -0.2)));
                break;
            default:
                // The posts at x -1.6 and 1.6 carry a board that hides their gap from 2.3 to 2.8.
                // Its front is at -0.7 + 0.07 = -0.63, so the five lamps sit 0.01 before it;
                // number 2 is the middle one and gets its own colour.
                mesh.Cabinet(Charcoal, Navy, Gold, (2.9, BenchHeight - 0.08, 0.7), 3)
                    .Slab(White, (0, BenchHeight - 0.08, 0), (3.1, 0.08, 0.82), 0.05)
                    .MirrorX(() => mesh
                        .Box(Glass, (1.6, 0.9, -0.15), (0.05, 0.8, 1))
                        .Box(accent, (1.6, 0, -0.15), (0.14, 0.9, 1.1))
                        .Box(Chrome, (1.6, 0, -0.7), (0.14, 2.6, 0.14)))
                    .Box(Navy, (0, 2.3, -0.7), (3.3, 0.5, 0.14))
                    .Row(5, (0.5, 0, 0), lamp => mesh.Dial(Paint.Lit(lamp == 2 ? Lamp : accent), (0, 2.55, -0.62), 0.13));
                break;
        }
    }

    /// <summary>
    /// Draws one target about its own foot, as Fit moves the part into place. The face must stay
    /// behind z 0.115, where the rings begin; the middle look's board, for example, ends at 0.07 +
    /// 0.03 = 0.1.
    /// </summary>
    private void Target(MeshBuilder mesh, Look look)
    {
        switch (look)
        {
            case Look.Cheap:
                mesh.Box(Wood, default, (0.12, 1, 0.1))
                    .Extrude(Cream, (0, 0.7, 0.08), Silhouette, 0.05);
                Rings(mesh, 0.36, accent, White);
                break;
            case Look.Decent:
                mesh.MirrorX(() => mesh.Box(Olive, (0.42, 0, 0), (0.1, 1.7, 0.1))).Box(White, (0, 0.8, 0.07), (1, 1, 0.06));
                Rings(mesh, 0.44, accent, White);
                break;
            default:
                mesh.Taper(Charcoal, default, (0.7, 0.9, 0.5), (0.16, 0.12))
                    .Rod(Gold, (0, TargetHeight, 0), (0, TargetHeight, 0.1), 0.55, 14);
                Rings(mesh, 0.48, Paint.Lit(accent, 0.6), White);
                break;
        }
    }

    /// <summary>
    /// Full discs stacked from large to small, which leaves rings showing. A radius of 0.48 gives
    /// 0.48, 0.32 and 0.16, coloured outer, inner, outer. Each is 0.008 nearer the shooter than the
    /// last, so the smaller ones are not hidden.
    /// </summary>
    private static void Rings(MeshBuilder mesh, double radius, Paint outer, Paint inner)
    {
        for (var ring = 0; ring < 3; ring++)
        {
            mesh.Dial(ring == 1 ? inner : outer, (0, TargetHeight, 0.115 + (ring * 0.008)), radius * (3 - ring) / 3, 14);
        }
    }
}
