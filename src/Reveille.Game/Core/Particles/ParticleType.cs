/*
 * Names the effects that ParticleConfig and ParticlesPool use as keys; a new value needs a config
 * entry with a template before ParticleFactory can create it.
 */
namespace Reveille.Game.Core.Particles;

/// <summary>Every particle effect.</summary>
public enum ParticleType
{
    smoke,
    shotgunShot,
    shot,
    shower,
    sleep,
    sink,
    poof,
    explodeGrenadeThrow,
    smokeGrenadeThrow,
    fireGrenadeThrow,
    waterSplash,
    moneySplash,
    moneyFollow,
    moneySplashSmall,
    crystalSplash,
    crystalFollow,
    crystalSplashSmall,
    starsUpBurst,
    upgradeBurst,
    upgradePoof,
    pulseUI,
}
