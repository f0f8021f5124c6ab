namespace Reveille.Engine.Audio;

/// <summary>A mono sound of a known length. Its samples are made when they are first needed, so a silent run never pays for them.</summary>
/// <param name="render">Fills a silent buffer of the clip's length.</param>
public sealed class AudioClip(string name, float length, Action<float[]>? render = null)
{
    public const int SampleRate = 44100;

    private readonly Lazy<float[]> _samples = new(() =>
    {
        var samples = new float[(int)(length * SampleRate)];
        render?.Invoke(samples);
        return samples;
    });

    public string Name { get; } = name;

    /// <summary>In seconds.</summary>
    public float Length { get; } = length;

    /// <summary>May be read from any thread.</summary>
    public ReadOnlyMemory<float> Samples => _samples.Value;

    public override string ToString() => Name;
}
