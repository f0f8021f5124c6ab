namespace Reveille.Engine.Audio;

/// <summary>
/// A mono sound of a known length. Its samples are made when first needed, so a silent run never pays for them.
/// </summary>
public sealed class AudioClip(string name, float length, Func<float[]> render)
{
    public const int SampleRate = 44100;

    private readonly Lazy<float[]> _samples = new(render);

    public string Name { get; } = name;

    /// <summary>In seconds.</summary>
    public float Length { get; } = length;

    /// <summary>May be read from any thread.</summary>
    public float[] Samples => _samples.Value;

    internal bool IsReady => _samples.IsValueCreated;

    /// <summary>Has the samples made in the background, so that neither a frame nor the sound device waits for them.</summary>
    internal void Prepare()
    {
        if (!IsReady)
        {
            ThreadPool.QueueUserWorkItem(static clip => _ = clip.Samples, this, preferLocal: false);
        }
    }

    public override string ToString() => Name;
}
