/*
 * Builds particle emitters for smoke, fire, water, debris, stars, shock waves and gunfire, in
 * world units. A call makes a new emitter from a particle mesh, a count and a lifetime in seconds,
 * then sets what differs from the emitter's defaults. Only the Spray colour and the Embers
 * gradient are shared between calls. Callers refine a result with a "with" expression, as
 * MuzzleSmoke does to Haze.
 */
using static Reveille.Content.Effects.ParticleMeshes;

namespace Reveille.Content.Effects;

/// <summary>The emitters that the effects in the base are made of, in world units; an effect adjusts them to suit.</summary>
internal static class WorldEmitters
{
    public static readonly Color Spray = Color.Hex(0xA5E3FF);

    /// <summary>
    /// Stops are fractions of a particle's life, so the colours stretch with the lifetime: Fire
    /// with a lifetime of 2 turns orange at 1.4 seconds, while MuzzleFlash, lasting 0.11, gets
    /// there at about 0.08.
    /// </summary>
    private static readonly Gradient Embers =
        new((0f, Color.Hex(0xFFF6C2)), (0.35f, Palette.Yellow), (0.7f, Palette.Orange), (1f, Palette.Red));

    public static Emitter Cloud(int count, float lifetime, float size) => new(Puff, count, lifetime)
    {
        Origin = new(0f, 1f, 0f),
        Drag = 4.5f,
        Gravity = -1.5f,
        Size = (size * 0.6f, size),
        Spin = new(60f),
    };

    public static Emitter Haze(Color color, int count, float life, float size, float alpha = 0.6f) => new(Puff, count, life)
    {
        Shading = Shading.Transparent,
        Burst = new(0.3f, 0f, 0.3f),
        Size = (size * 0.7f, size),
        SizeOverLife = Fades.Billow,
        ColorOverLife = Fades.Away(color, alpha),
        Spin = new(40f),
    };

    public static Emitter Fire(int count, float lifetime, float size) =>
        new(Puff, count, lifetime)
        {
            Shading = Shading.Unlit,
            Size = (size * 0.55f, size),
            ColorOverLife = Embers,
            Spin = new(90f),
        };

    public static Emitter Water(int count, float lifetime) => new(Drop, count, lifetime)
    {
        Shading = Shading.Unlit,
        Gravity = 6f,
        SizeOverLife = Fades.Hold,
        ColorOverLife = Fades.Plain(Spray),
    };

    /// <summary>
    /// The launch speed of 6 against a gravity of 15 peaks after 0.4 seconds, about 1.2 units up,
    /// and is back at its starting height at 0.8, just before the life of 0.85 ends. Change one of
    /// the three and the others need another look.
    /// </summary>
    public static Emitter Debris(Color color, int count) => new(Speck, count, 0.85f)
    {
        EmitSeconds = 0.1f,
        Velocity = new(0f, 6f, 0f),
        Burst = new(3f),
        Gravity = 15f,
        Size = (0.15f, 0.35f),
        SizeOverLife = Fades.Shrink,
        ColorOverLife = Fades.Plain(color),
    };

    public static Emitter Stars(int count, float size) => new(Star, count, 0.95f)
    {
        Shading = Shading.Unlit,
        Facing = Camera.Diorama,
        Origin = new(0f, 1f, 0f),
        Velocity = new(0f, 6f, 0f),
        Burst = new(2.4f, 1.6f, 2.4f),
        Gravity = 10f,
        Spin = new(0f, 0f, 300f),
        Size = (size * 0.6f, size),
    };

    public static Emitter Wave(Color color, float width) => new(Ripple, 1, 0.55f)
    {
        Shading = Shading.Additive,
        Origin = new(0f, 0.2f, 0f),
        Size = (width, width),
        SizeOverLife = Fades.Billow,
        ColorOverLife = Fades.Away(color, 0.7f),
    };

    public static Emitter MuzzleFlash(float length) =>
        new(Flash, 1, 0.11f)
        {
            Shading = Shading.Unlit,
            Size = (length, length * 1.2f),
            SizeOverLife = Fades.Shrink,
            ColorOverLife = Embers,
        };

    /// <summary>
    /// Takes shading, size, growth, fading and spin from Haze, whose default alpha of 0.6 applies,
    /// so a change to Haze shows here too. Burst is replaced, not added to.
    /// </summary>
    public static Emitter MuzzleSmoke(int count, float size) =>
        Haze(Palette.White, count, 0.65f, size) with
        {
            Velocity = new(0f, 0.5f, 3f),
            Burst = new(1.2f),
            Drag = 5f,
            Gravity = -1.5f,
        };

    /// <summary>
    /// At 32 units a second for 0.2 seconds a tracer covers about 6.4 units. Burst is zero along z,
    /// so spread widens the stream without touching its forward speed.
    /// </summary>
    public static Emitter Tracers(int count, float spread) => new(Flash, count, 0.2f)
    {
        Shading = Shading.Unlit,
        Velocity = new(0f, 0f, 32f),
        Burst = new(spread, spread, 0f),
        Size = (0.3f, 0.4f),
        SizeOverLife = Fades.Hold,
        ColorOverLife = Fades.Plain(Palette.Lamp),
    };
}
