using Reveille.Engine.Rendering;

namespace Reveille.Engine.Particles;

/// <summary>
/// A burst or a stream of little meshes, made by its emitters. Nothing is simulated: where each particle is follows from the
/// effect's age, and is worked out only when the effect is drawn.
/// </summary>
public sealed class ParticleEffect(float duration, params Emitter[] emitters) : Drawable
{
    private double _startedAt;
    private int _seed;

    /// <summary>Seconds until the last particle is gone, unless the effect loops.</summary>
    public float Duration { get; } = duration;

    public bool IsLooping { get; init; }

    /// <summary>It plays over the interface, in the interface's units, instead of in the world.</summary>
    public bool IsOnScreen { get; init; }

    /// <summary>How far from its object the particles get.</summary>
    public float Radius { get; init; } = 6f;

    /// <summary>Tints every particle.</summary>
    public Color StartColor { get; set; } = Color.White;

    public bool IsPlaying
    {
        get => field && (IsLooping || Age < Duration);
        private set;
    }

    private float Age => (float)(Time.Elapsed - _startedAt);

    public void Play()
    {
        IsPlaying = true;
        _startedAt = Time.Elapsed;

        // Not from the engine's random numbers: how an effect looks must not change how a game goes.
        _seed = (int)(Time.FrameCount * 977) + (ListIndex * 7919);
    }

    public void Stop() => IsPlaying = false;

    /// <summary>Adds the particles that are alive now.</summary>
    public void Sample(List<Particle> particles)
    {
        if (!IsPlaying)
        {
            return;
        }

        var first = particles.Count;
        for (var index = 0; index < emitters.Length; index++)
        {
            emitters[index].Sample(Age, IsLooping, _seed + (index * 104729), Transform.LocalToWorld, particles);
        }

        for (var index = first; index < particles.Count; index++)
        {
            particles[index] = particles[index] with { Color = particles[index].Color * StartColor };
        }
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Stop();
    }
}
