/*
 * Composes the interface effects from a few base emitters and patterns of movement. Notes, Coins
 * and Gems fix a shape, its size and its spin; Fountain, Flock and Landing copy one of them and
 * replace its count and lifetime and set its motion. Glints and Ring add sparkles and a growing
 * halo. OnScreen joins the emitters into a one-second effect, while Pulse sets up its own, which
 * loops.
 */
using static Reveille.Content.Effects.ParticleMeshes;

namespace Reveille.Content.Effects;

/// <summary>The effects that play over the interface, in its units.</summary>
internal static class ScreenEffects
{
    /// <summary>
    /// Must stay above Gems, which reads it: static fields are initialised from top to bottom.
    /// </summary>
    private static readonly Color Gem = Drawing.Violet;

    private static readonly Emitter Notes = new(Banknote, 1, 1f) { Size = (46f, 62f), Spin = new(200f, 120f, 240f) };

    private static readonly Emitter Coins = new(Coin, 1, 1f) { Size = (24f, 34f), Spin = new(60f, 420f, 90f) };

    private static readonly Emitter Gems =
        new(Crystal, 1, 1f) { Size = (32f, 48f), Spin = new(20f, 300f, 30f), ColorOverLife = Fades.Plain(Gem) };

    public static ParticleEffect MoneySplash() =>
        OnScreen(Fountain(Notes, 14), Fountain(Coins, 12), Glints(8, 520f), Ring(Palette.Lamp, 260f));

    public static ParticleEffect MoneyFollow() => OnScreen(Flock(Notes, 7), Flock(Coins, 5));

    public static ParticleEffect MoneySplashSmall() => OnScreen(Landing(Coins), Glints(6, 260f), Ring(Palette.Lamp, 110f));

    public static ParticleEffect CrystalSplash() => OnScreen(Fountain(Gems, 16), Glints(12, 520f), Ring(Gem, 260f));

    public static ParticleEffect CrystalFollow() => OnScreen(Flock(Gems, 8));

    public static ParticleEffect CrystalSplashSmall() => OnScreen(Landing(Gems), Glints(6, 260f), Ring(Gem, 110f));

    /// <summary>
    /// Fountain leaves the size and spin of the emitter it is given but overwrites the velocity.
    /// The upward 620 therefore has to be set after the call, where it replaces 260.
    /// </summary>
    public static ParticleEffect StarsUpBurst() => OnScreen(
        Fountain(new Emitter(Star, 1, 1f) { Size = (22f, 46f), Spin = new(30f, 30f, 260f) }, 22) with
        {
            Scatter = new(140f, 0f, 0f),
            Velocity = new(0f, 620f, 0f),
        },
        Glints(12, 700f));

    /// <summary>
    /// The arrows are emitted over 0.25 seconds and live for 0.55, so the last is gone after 0.8,
    /// within the effect's one second.
    /// </summary>
    public static ParticleEffect UpgradeBurst() => OnScreen(
        Ring(Palette.Lamp, 190f),
        Glints(10, 420f),
        new Emitter(Arrow, 7, 0.55f)
        {
            Shading = Shading.Unlit,
            EmitSeconds = 0.25f,
            Scatter = new(55f, 20f, 0f),
            Velocity = new(0f, 190f, 0f),
            Size = (20f, 34f),
            ColorOverLife = Fades.Plain(Color.Hex(0x8BEA5C)),
        });

    /// <summary>
    /// The rings' lifetime is raised from 0.4 to 1.2 seconds to match the length of the cycle.
    /// </summary>
    public static ParticleEffect Pulse() =>
        new(1.2f, Ring(Palette.Lamp, 150f) with { Count = 2, Lifetime = 1.2f }) { IsOnScreen = true, IsLooping = true };

    private static ParticleEffect OnScreen(params Emitter[] emitters) => new(1f, emitters) { IsOnScreen = true };

    private static Emitter Fountain(Emitter kind, int count) => kind with
    {
        Count = count,
        Lifetime = 0.9f,
        Velocity = new(0f, 260f, 0f),
        Burst = new(520f, 520f, 0f),
        LeastBurst = 0.3f,
        Drag = 2.6f,
        Gravity = 620f,
        SizeOverLife = Fades.Hold,
    };

    /// <summary>Lasts as long as the flight to the counter.</summary>
    private static Emitter Flock(Emitter kind, int count) =>
        kind with
        {
            Count = count,
            Lifetime = 0.54f,
            Burst = new(420f, 420f, 0f),
            LeastBurst = 0.2f,
            Drag = 5f,
            SizeOverLife = Fades.Hold,
        };

    /// <summary>
    /// Replaces the size of the kind as well: coins go from 24–34 down to 14–20.
    /// </summary>
    private static Emitter Landing(Emitter kind) =>
        kind with { Count = 7, Lifetime = 0.5f, Burst = new(240f, 240f, 0f), Drag = 4f, Gravity = 200f, Size = (14f, 20f) };

    private static Emitter Glints(int count, float speed) => new(Glint, count, 0.6f)
    {
        Shading = Shading.Unlit,
        Burst = new(speed, speed, 0f),
        Drag = 4f,
        Size = (16f, 30f),
        Spin = new(0f, 0f, 120f),
        ColorOverLife = Fades.Plain(Color.Hex(0xFFFBE0)),
    };

    /// <summary>
    /// Both ends of the size range are equal, so the width is exact. Under Billow, a width of 260
    /// starts at 78, reaches 195 after 0.1 seconds and 260 at the end.
    /// </summary>
    private static Emitter Ring(Color color, float width) => new(Halo, 1, 0.4f)
    {
        Shading = Shading.Transparent,
        Size = (width, width),
        SizeOverLife = Fades.Billow,
        ColorOverLife = Fades.Away(color, 0.8f),
    };
}
