namespace Reveille.Engine.Audio;

/// <summary>
/// One playing of a clip. Its loudness glides to wherever it is set, so that nothing stops or moves with a click.
/// </summary>
internal sealed class Voice(AudioClip clip, bool isLoop, int playCount)
{
    /// <summary>The share of the way that the loudness goes each sample: most of it in ten milliseconds.</summary>
    private const float Glide = 0.005f;

    private const float Inaudible = 1e-4f;

    private Vector2? _gain;

    public AudioClip Clip => clip;

    public int PlayCount => playCount;

    /// <summary>In samples of the clip.</summary>
    public double Position { get; set; }

    public double Speed { get; init; } = 1;

    /// <summary>The loudness it is heading for, left and right.</summary>
    public Vector2 Gain { get; set; }

    public bool IsSilent => (_gain ?? Gain).Length() < Inaudible && Gain.Length() < Inaudible;

    public bool HasEnded => !isLoop && Position >= clip.Samples.Length;

    /// <summary>Adds its next samples to the output. It waits, unheard, for a clip that is still being synthesised.</summary>
    public void MixInto(Span<Vector2> output)
    {
        if (!clip.IsReady)
        {
            return;
        }

        var samples = clip.Samples;
        if (IsSilent)
        {
            _gain = Vector2.Zero;
            Position += output.Length * Speed;
            return;
        }

        // A sound that starts at its beginning keeps its attack; one that starts part of the way in is faded in.
        var gain = _gain ?? (Position == 0 ? Gain : Vector2.Zero);
        var position = isLoop ? Position % samples.Length : Position;
        for (var index = 0; index < output.Length && position < samples.Length; index++)
        {
            var whole = (int)position;
            var next = whole + 1 < samples.Length ? samples[whole + 1] : isLoop ? samples[0] : 0f;
            gain += (Gain - gain) * Glide;
            output[index] += gain * float.Lerp(samples[whole], next, (float)(position - whole));
            position += Speed;
            position -= isLoop && position >= samples.Length ? samples.Length : 0;
        }

        (_gain, Position) = (gain, position);
    }
}
