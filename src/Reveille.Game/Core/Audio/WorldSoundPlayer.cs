namespace Reveille.Game.Core.Audio;

/// <summary>Plays sounds that come from objects in the world.</summary>
public sealed class WorldSoundPlayer() : PooledAudioPlayer(isSpatial: true)
{
    /// <summary>The source, now attached to the parent; null while sound is off.</summary>
    public AudioSource? PlayClip(AudioClip clip, bool isLoop, Transform parent) => Play(clip, isLoop, parent);
}
