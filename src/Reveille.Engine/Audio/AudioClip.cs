namespace Reveille.Engine.Audio;

/// <summary>
/// A mono sound of a known length. Its samples are made when first needed, so a silent run never pays for them.
/// </summary>
public sealed class AudioClip(string name, float length, Func<float[]> render)
{
    public const int SampleRate = 44100;

    private readonly Lazy<float[]> _samples = new(render);
    private Exception? _failure;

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
            ThreadPool.QueueUserWorkItem(static clip => clip.Render(), this, preferLocal: false);
        }
    }

    /// <summary>Why the samples could not be made, once; the clip stays silent.</summary>
    internal Exception? TakeFailure() => Interlocked.Exchange(ref _failure, null);

    // A failure must not escape into the thread pool, which would end the process; the game's thread reports it.
    private void Render()
    {
        try
        {
            _ = Samples;
        }
        catch (Exception failure)
        {
            _failure = failure;
        }
    }

    public override string ToString() => Name;
}
