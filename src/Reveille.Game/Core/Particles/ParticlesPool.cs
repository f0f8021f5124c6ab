/*
 * Lends out effects and keeps them, used and free alike, in one list per type. GetObject drops
 * destroyed effects, then takes the first inactive one or has ParticleFactory make another.
 * ReturnObject only deactivates an effect, and that alone makes it free again.
 */
namespace Reveille.Game.Core.Particles;

/// <summary>The effects made so far, by type. One is in use while its own object is active.</summary>
public sealed class ParticlesPool(ParticleFactory particleFactory) : IDisposable
{
    private readonly Dictionary<ParticleType, List<ParticleEffect>> _dictionaryPool = [];
    private readonly ParticleFactory _particleFactory = particleFactory;

    public ParticleEffect GetObject(ParticleType type)
    {
        // An effect that was attached to something dies with it.
        var effects = EffectsOf(type);
        while (effects.Find(static effect => effect.IsDestroyed) is { } destroyed)
        {
            DeleteObject(type, destroyed);
        }

        var effect = effects.Find(static effect => !effect.GameObject.ActiveSelf) ?? CreatePoolObject(type);
        // Activation marks the effect as taken; without it the next call for this type could hand
        // out the same one.
        effect.GameObject.SetActive(true);
        return effect;
    }

    public ParticleEffect CreatePoolObject(ParticleType type)
    {
        var effect = _particleFactory.CreateParticle(type);
        EffectsOf(type).Add(effect);
        return effect;
    }

    public void DeleteObject(ParticleType type, ParticleEffect effect) => EffectsOf(type).Remove(effect);

    public void ReturnObject(ParticleEffect effect) => effect.GameObject.SetActive(false);

    /// <summary>
    /// Forgets the effects but does not destroy their objects.
    /// </summary>
    public void Dispose() => _dictionaryPool.Clear();

    private List<ParticleEffect> EffectsOf(ParticleType type) =>
        _dictionaryPool.TryGetValue(type, out var effects) ? effects : _dictionaryPool[type] = [];
}
