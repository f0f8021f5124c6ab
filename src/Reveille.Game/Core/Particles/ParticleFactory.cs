/*
 * Instantiates the template that ParticleConfig gives for a type and, if the entry asks for it,
 * tints the effects found under its root.
 */
namespace Reveille.Game.Core.Particles;

/// <summary>Makes effects from their templates.</summary>
public sealed class ParticleFactory(ParticleConfig particleConfig)
{
    private readonly ParticleConfig _particleConfig = particleConfig;

    public ParticleEffect CreateParticle(ParticleType type)
    {
        var (template, isTinted, tint) = _particleConfig.GetParticle(type);
        // A type missing from the config arrives with a null template and throws.
        var root = template?.Instantiate() ?? throw new InvalidOperationException($"The particle type {type} has no effect.");
        if (isTinted)
        {
            root.GetComponentsInChildren<ParticleEffect>().ForEach(effect => effect.StartColor = tint);
        }

        return root.RequireComponent<ParticleEffect>();
    }
}
