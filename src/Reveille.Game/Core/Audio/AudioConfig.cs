/*
 * Looks clips up in the dictionary it was given; a track without an entry yields null.
 */
namespace Reveille.Game.Core.Audio;

/// <summary>The clip of each track.</summary>
public sealed class AudioConfig(IReadOnlyDictionary<TrackName, AudioClip> clips)
{
    private readonly IReadOnlyDictionary<TrackName, AudioClip> _audioReferenceData = clips;

    public AudioClip? GetAudioConfig(TrackName track) => _audioReferenceData.GetValueOrDefault(track);
}
