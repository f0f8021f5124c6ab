namespace Reveille.Engine.Audio;

/// <summary>A scene's active sources and their master volume, for the host to turn into sound.</summary>
public sealed class AudioMixer
{
    public const string MasterVolumeParameter = "MasterVolume";

    private readonly List<AudioSource> _sources = [];

    public IReadOnlyList<AudioSource> Sources => _sources;

    /// <summary>In decibels; 0 leaves the sound as it is.</summary>
    public float MasterVolume { get; set; }

    public float MasterGain => MathF.Pow(10, MasterVolume / 20);

    public void SetFloat(string parameter, float value) =>
        MasterVolume = parameter == MasterVolumeParameter
            ? value
            : throw new ArgumentException($"The mixer has no parameter {parameter}.", nameof(parameter));

    internal void Add(AudioSource source) => _sources.Add(source);

    internal void Remove(AudioSource source) => _sources.Remove(source);
}
