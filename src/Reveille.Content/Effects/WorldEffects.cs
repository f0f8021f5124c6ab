/*
 * Builds the effects seen in the base, mostly from the emitters of WorldEmitters, adjusted through
 * with expressions, and from new emitters where none of those is used. Looping wraps the
 * continuous effects, such as exhaust and running water; Thrown shifts grenade effects by the
 * length of the fuse; the others are one-off bursts. A negative Gravity makes particles rise.
 */
using Reveille.Content.People.Clips;
using static Reveille.Content.Effects.ParticleMeshes;
using static Reveille.Content.Effects.WorldEmitters;

namespace Reveille.Content.Effects;

/// <summary>The effects that play in the base. Guns fire along +Z; water falls from the effect's own position.</summary>
internal static class WorldEffects
{
    public static ParticleEffect Exhaust() => Looping(Haze(Palette.Chrome, 7, 1.3f, 1.1f) with { Velocity = new(0f, 1.7f, 0f) });

    public static ParticleEffect Shot() => new(0.7f, MuzzleFlash(0.8f), MuzzleSmoke(3, 0.4f), Tracers(1, 0f));

    public static ParticleEffect ShotgunShot() => new(0.7f, MuzzleFlash(1.3f), MuzzleSmoke(6, 0.65f), Tracers(7, 3f));

    /// <summary>
    /// Drops fall from the effect's position, while the haze starts 1.5 below it and drifts up
    /// through them.
    /// </summary>
    public static ParticleEffect Shower() => Looping(
        Water(26, 0.55f) with { Velocity = new(0f, -2f, 0f), Burst = new(0.9f, 0f, 0.9f), Size = (0.3f, 0.5f) },
        Haze(Color.White, 5, 2f, 0.9f, alpha: 0.35f) with
        {
            Origin = new(0f, -1.5f, 0f),
            Scatter = new(0.35f),
            Gravity = -0.8f,
        });

    public static ParticleEffect Sink() => Looping(
        Water(6, 0.22f) with { Velocity = new(0f, -0.6f, 0f), Size = (0.18f, 0.24f) },
        new Emitter(Speck, 6, 0.8f)
        {
            Burst = new(0.35f, 0f, 0.35f),
            Gravity = -1.2f,
            Size = (0.08f, 0.16f),
            Shading = Shading.Unlit,
        });

    /// <summary>
    /// The flat letter takes the camera's rotation and another half turn, so that its front looks
    /// back at the viewer. It swells from nothing to full size at 80% of its life and then shrinks
    /// away.
    /// </summary>
    public static ParticleEffect Sleep() => Looping(new Emitter(Snore, 3, 2.7f)
    {
        Shading = Shading.Unlit,
        Facing = Camera.Diorama * Rotations.Yaw(180f),
        Velocity = new(0.25f, 0.85f, 0f),
        Spin = new(0f, 0f, 8f),
        Size = (0.55f, 0.65f),
        SizeOverLife = new((0f, 0f), (0.15f, 0.55f), (0.8f, 1f), (1f, 0f)),
    });

    /// <summary>
    /// Scatter gives the cloud its height, and Burst has no vertical part, so the cloud spreads
    /// outwards along the ground.
    /// </summary>
    public static ParticleEffect Poof() =>
        new(0.9f, Cloud(16, 0.9f, 1.1f) with { Scatter = new(0.2f, 0.7f, 0.2f), Burst = new(2.8f, 0f, 2.8f) }, Stars(5, 0.35f));

    public static ParticleEffect UpgradePoof() => new(
        1f,
        Cloud(18, 0.8f, 1f) with { Origin = new(0f, 0.35f, 0f), Burst = new(7f, 0f, 7f), LeastBurst = 0.75f },
        Stars(10, 0.55f),
        Wave(Palette.Lamp, 5.5f));

    /// <summary>
    /// The dark cloud waits 0.15 seconds so that the fire shows first. Thrown adds the fuse to this
    /// delay and does not replace it, so the gap between the two stays the same.
    /// </summary>
    public static ParticleEffect Explosion() => Thrown(
        1.6f,
        Fire(12, 0.5f, 1.5f) with { Burst = new(6f), Velocity = new(0f, 3f, 0f), Drag = 5f },
        Cloud(9, 1.4f, 1.5f) with { Delay = 0.15f, Burst = new(5f), Gravity = -2.5f, ColorOverLife = Fades.Plain(Palette.Iron) },
        Debris(Palette.Earth, 12),
        Wave(Palette.Cream, 5f));

    public static ParticleEffect SmokeScreen() => Thrown(
        3f,
        Haze(Palette.White, 18, 1.8f, 2f, alpha: 0.85f) with
        {
            EmitSeconds = 1.2f,
            Burst = new(2.4f, 0f, 2.4f),
            Drag = 1.6f,
            Gravity = -1.2f,
        });

    /// <summary>
    /// The smoke starts 1.3 above the flames' origin, and its emission ends 0.4 seconds before
    /// theirs.
    /// </summary>
    public static ParticleEffect Blaze() => Thrown(
        2.6f,
        Fire(44, 0.8f, 0.9f) with { EmitSeconds = 1.7f, Scatter = new(0.8f, 0f, 0.8f), Gravity = -5f },
        Haze(Palette.Charcoal, 7, 1.2f, 1.2f) with { EmitSeconds = 1.3f, Origin = new(0f, 1.3f, 0f), Gravity = -2.5f },
        Wave(Palette.Flame, 3.5f));

    /// <summary>
    /// Not wrapped in Thrown, so no fuse is added. The cloud's origin is set back to the effect's
    /// own position, where the water is hit.
    /// </summary>
    public static ParticleEffect WaterSplash() => new(
        1f,
        Debris(Spray, 22) with { Shading = Shading.Unlit, Burst = new(1.9f, 0f, 1.9f) },
        Cloud(8, 0.6f, 0.6f) with { Origin = default, Burst = new(3f, 0f, 3f) },
        Wave(Color.White, 3.4f));

    public static ParticleEffect Sparks() => Looping(
        Debris(Palette.Lamp, 12) with
        {
            Shading = Shading.Unlit,
            Velocity = new(0f, 2f, 0f),
            Gravity = 8f,
            Size = (0.08f, 0.16f),
        },
        new Emitter(Star, 1, 0.13f)
        {
            Shading = Shading.Unlit,
            Facing = Camera.Diorama,
            Spin = new(0f, 0f, 900f),
            Size = (0.3f, 0.8f),
        });

    /// <summary>A grenade's effect is started together with the throw, and waits for it to land.</summary>
    private static ParticleEffect Thrown(float duration, params Emitter[] emitters) => new(
        duration + WeaponClips.GrenadeFuse,
        [.. emitters.Select(emitter => emitter with { Delay = emitter.Delay + WeaponClips.GrenadeFuse })]);

    /// <summary>
    /// The cycle of one second does not limit the particles: the letters of Sleep live for 2.7
    /// seconds.
    /// </summary>
    private static ParticleEffect Looping(params Emitter[] emitters) => new(1f, emitters) { IsLooping = true, Radius = 3f };
}
