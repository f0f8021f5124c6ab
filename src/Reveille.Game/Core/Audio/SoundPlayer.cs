namespace Reveille.Game.Core.Audio;

/// <summary>Plays the interface's sounds and the instructor's lines.</summary>
public sealed class SoundPlayer() : PooledAudioPlayer(isSpatial: false)
{
    /// <summary>Plays whatever the sound setting, and keeps its source until the line is turned off.</summary>
    public void PlayDialogClip(AudioClip clip) => StartSource(clip, isLoop: false, Transform);
}
