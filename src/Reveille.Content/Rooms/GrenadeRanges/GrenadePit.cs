/*
 * Models one grenade lane and sets up the people who use it. Fit offers the thrower's spot, the
 * queue behind him and the instructor's place, and blocks the cover and the grenade box. Draw puts
 * scenery at the same points, picking a parapet and a target for each look. Both methods work from
 * the constants along the lane's length, so the figures and the model stay in step.
 */
using Reveille.Content.People.Clips;
using static Reveille.Content.Art.Palette;
using static Reveille.Game.Agents.Body.FortAgentAnimations;

namespace Reveille.Content.Rooms.GrenadeRanges;

/// <summary>One lane: a parapet to throw from, a line behind it, and something to hit.</summary>
internal static class GrenadePit
{
    private const int Waiting = 5;
    private const double Thrower = 2.7;
    private const double Step = 1.1;
    private const double Cover = 1.7;
    /// <summary>
    /// Set by the range of the throwing clip, so that the burst and the drawn target are where the
    /// grenade comes down. Moving Thrower moves the target with it.
    /// </summary>
    private const double Target = Thrower - WeaponClips.GrenadeRange;

    /// <summary>
    /// The lane is not solid as a whole, because soldiers have to walk about inside it; Fit blocks
    /// only the parts that stand in the way.
    /// </summary>
    public static readonly FurnitureKind Kind = new(UpgradableObjectType.DutyWeapon)
    {
        Stem = "GrenadePit",
        Offers = InteractableObjectType.ShootingPlace,
        Size = (3.8, 11.6),
        IsSolid = false,
        Model = Draw,
        Rig = Fit,
    };

    private static void Fit(FurnitureRig rig)
    {
        // The burst follows the look: smoke, then an explosion, then fire.
        var burst = rig.ByLook(ParticleType.smokeGrenadeThrow, ParticleType.explodeGrenadeThrow, ParticleType.fireGrenadeThrow);
        var throwing = new Spot(0, Thrower, 180, BallThrow) { Particle = (burst, (0, 0.2, Target)) };
        rig.Block(0, Cover, 3.4, 0.5);
        rig.Block(-1.25, Thrower - 0.2, 0.8, 0.7);
        // The thrower's spot comes first and the five waiting places follow, from z 4.1 away from
        // the target in steps of 1.1.
        rig.Offer(FortAgentType.Soldier, rig.Multi([throwing, .. Spot.Queue(Waiting, Step, (0, Thrower + 1.4), (0, 9))]));
        rig.Offer(FortAgentType.DrillInstructor, new Spot(1.45, Thrower + 0.3, -90, Yelling));
    }

    private static void Draw(MeshBuilder mesh, Look look)
    {
        mesh.Slab(look.Pick(Sand, Concrete, Iron), (0, 0, Thrower), (3.6, 0.03, 2), 0.2);
        // The row is centred on its offset, so two steps are added to reach the middle of five
        // places: 6.3, with discs from 4.1 to 8.5. A different Waiting count needs a different
        // number of steps here.
        mesh.Row(Waiting, (0, 0, Step), _ =>
            mesh.Disc(look.Pick(Sand, Concrete, White), (0, 0.02, Thrower + 1.4 + (2 * Step)), 0.4));
        mesh.Add(look.Pick(Sandbags, Blocks, BlastShield), (0, 0, Cover));
        mesh.Add(look.Pick(TyreRing, Drums, Bunker), (0, 0, Target));
        mesh.Crater(Earth.Shade(0.85f), (-0.8, 0.01, -2), 0.45).Crater(Earth.Shade(0.85f), (0.9, 0.01, -0.6), 0.32);
        // This box stands where Fit blocks the floor, and the grenades below are drawn at its rim.
        mesh.Tub(look.Pick(Pine, Olive, Red), (-1.25, 0, Thrower - 0.2), (0.8, 0.5, 0.7), Charcoal, 0.8);
        mesh.Add(box => box.Corners(() => box.Ball(OliveDark, (0.17, 0, 0.14), (0.11, 0.14, 0.11), 5)),
            (-1.25, 0.5, Thrower - 0.2));
    }

    private static void Sandbags(MeshBuilder mesh) => mesh.Parapet(Palette.Canvas, default, 5, 2);

    /// <summary>
    /// Six stripes of 0.55 cover 3.3 of the 3.4 long wall, lying 0.01 above its top.
    /// </summary>
    private static void Blocks(MeshBuilder mesh) => mesh
        .Row(2, (1.7, 0, 0), _ => mesh.Taper(Concrete, default, (1.66, 0.9, 0.6), (1.66, 0.3)))
        .Row(6, (0.55, 0, 0), stripe => mesh.Tile(stripe % 2 == 0 ? Red : White, (0, 0.91, 0), 0.55, 0.22));

    private static void BlastShield(MeshBuilder mesh) => mesh
        .Box(Navy, default, (3.4, 1, 0.45))
        .HazardLine((0, 1.01, 0), 3)
        .Anchor(Gold, (0, 0.52, 0.235), 0.36)
        .MirrorX(() => mesh.Box(Chrome, (1.6, 0, 0), (0.25, 1.5, 0.55))
            .Dome(Paint.Lit(Orange), (1.6, 1.5, 0), (0.15, 0.24, 0.15)));

    private static void TyreRing(MeshBuilder mesh) => mesh
        .Crater(Earth.Shade(0.8f), default, 0.75)
        .Ring(5, tyre => mesh.TyrePile((0, 0, 1.2), 1, tyre % 2 == 0 ? Charcoal : White));

    /// <summary>
    /// The rings are drawn upright, then pitched flat and raised slightly off the ground.
    /// </summary>
    private static void Drums(MeshBuilder mesh) => mesh
        .Add(rings => rings.Bullseye(Red, default, 1.5), (0, 0.04, 0.2), pitch: -90)
        .Barrel(Rust, (-0.9, 0, -0.7)).Barrel(Red, (0, 0, -1)).Barrel(Rust, (0.9, 0, -0.7));

    /// <summary>
    /// The black cylinder is narrower than the concrete below and the roof above, so from 0.7 to
    /// 1.1 it reads as a dark firing slit.
    /// </summary>
    private static void Bunker(MeshBuilder mesh) => mesh
        .Add(rings => rings.Bullseye(Paint.Lit(Red, 0.5), default, 1.3), (0, 0.04, 0.7), pitch: -90)
        .Lathe(Concrete, (0, 0, -0.8), [(1.3, 0), (1.15, 0.7)], 8)
        .Cylinder(Black, (0, 0.7, -0.8), 1.12, 0.4, 8)
        .Lathe(Olive, (0, 1.1, -0.8), [(1.15, 0), (1.1, 0.2), (0.7, 0.5)], 8)
        .Pennant(Red, (0, 1.6, -0.8), 1.4);
}
