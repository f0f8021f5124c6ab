/*
 * Connects particle types with the effects built in WorldEffects and ScreenEffects. Config wraps a
 * call to Create in a template for each enum value, and Create picks the factory method, which
 * builds a new effect on every call.
 */
namespace Reveille.Content.Effects;

/// <summary>Which effect each particle type stands for.</summary>
public static class EffectLibrary
{
    /// <summary>
    /// Goes through the whole enum, so a new particle type needs an arm in Create too, or its
    /// template throws when it runs. Two enum names with the same number would make ToDictionary
    /// fail on the duplicate key.
    /// </summary>
    public static ParticleConfig Config() => new(Enum.GetValues<ParticleType>().ToDictionary(
        type => type, type => new ParticleColored(Template.Of(() => Create(type)))));

    public static ParticleEffect Create(ParticleType type) => type switch
    {
        ParticleType.smoke => WorldEffects.Exhaust(),
        ParticleType.shotgunShot => WorldEffects.ShotgunShot(),
        ParticleType.shot => WorldEffects.Shot(),
        ParticleType.shower => WorldEffects.Shower(),
        ParticleType.sleep => WorldEffects.Sleep(),
        ParticleType.sink => WorldEffects.Sink(),
        ParticleType.poof => WorldEffects.Poof(),
        ParticleType.explodeGrenadeThrow => WorldEffects.Explosion(),
        ParticleType.smokeGrenadeThrow => WorldEffects.SmokeScreen(),
        ParticleType.fireGrenadeThrow => WorldEffects.Blaze(),
        ParticleType.waterSplash => WorldEffects.WaterSplash(),
        ParticleType.moneySplash => ScreenEffects.MoneySplash(),
        ParticleType.moneyFollow => ScreenEffects.MoneyFollow(),
        ParticleType.moneySplashSmall => ScreenEffects.MoneySplashSmall(),
        ParticleType.crystalSplash => ScreenEffects.CrystalSplash(),
        ParticleType.crystalFollow => ScreenEffects.CrystalFollow(),
        ParticleType.crystalSplashSmall => ScreenEffects.CrystalSplashSmall(),
        ParticleType.starsUpBurst => ScreenEffects.StarsUpBurst(),
        ParticleType.upgradeBurst => ScreenEffects.UpgradeBurst(),
        ParticleType.upgradePoof => WorldEffects.UpgradePoof(),
        ParticleType.pulseUI => ScreenEffects.Pulse(),
        _ => throw new ArgumentOutOfRangeException(nameof(type)),
    };
}
