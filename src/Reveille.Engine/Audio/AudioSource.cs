using Reveille.Engine.Scenes;

namespace Reveille.Engine.Audio;

/// <summary>Plays one clip at a time, in real time. Deactivating its object stops it.</summary>
public sealed class AudioSource : Component
{
    private double? _startedAt;

    public AudioClip? Clip { get; set; }

    public bool Loop { get; set; }

    /// <summary>A muted source plays on unheard.</summary>
    public bool Mute { get; set; }

    public float Volume { get; set; } = 1;

    /// <summary>The sound comes from the object's place in the world and fades with its distance from the view.</summary>
    public bool IsSpatial { get; init; }

    /// <summary>Grows with every <see cref="Play"/>, so that one playing can be told from the next.</summary>
    public int PlayCount { get; private set; }

    public bool IsPlaying => _startedAt != null && Clip != null && (Loop || Time.UnscaledElapsed - _startedAt < Clip.Length);

    /// <summary>Starts the clip from its beginning; nothing while the object is inactive.</summary>
    public void Play()
    {
        PlayCount++;
        _startedAt = IsActiveAndEnabled ? Time.UnscaledElapsed : null;
    }

    public void Stop() => _startedAt = null;

    protected override void OnEnabled() => Scene.Service<AudioMixer>().Add(this);

    protected override void OnDisabled()
    {
        Stop();
        Scene.Service<AudioMixer>().Remove(this);
    }
}
