/*
 * Looks up the effect of a particle type; a type without an entry gives a default ParticleColored,
 * whose template is null.
 */
namespace Reveille.Game.Core.Particles;

/// <summary>The effect of each particle type.</summary>
public sealed class ParticleConfig(IReadOnlyDictionary<ParticleType, ParticleColored> particles)
{
    private readonly IReadOnlyDictionary<ParticleType, ParticleColored> _particlesDictionary = particles;

    public ParticleColored GetParticle(ParticleType type) => _particlesDictionary.GetValueOrDefault(type);
}
