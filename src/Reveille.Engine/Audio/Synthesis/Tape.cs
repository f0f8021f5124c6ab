namespace Reveille.Engine.Audio.Synthesis;

/// <summary>
/// A length of silence to lay sounds on. On a loop, whatever runs past the end goes on at the start, leaving no seam.
/// </summary>
public sealed class Tape(double seconds, bool isLoop = false)
{
    private const double LoopOverlap = 0.25;

    /// <summary>Delays in samples that share no factor, so that their echoes never line up.</summary>
    private static readonly int[] Reflections = [1117, 1277, 1423, 1559, 1867, 2053];

    private readonly float[] _samples = new float[Waves.SampleCount(seconds)];

    public double Seconds => seconds;

    /// <summary>A clip that is recorded when first heard, and brought to the given peak.</summary>
    public static AudioClip Clip(string name, double seconds, double peak, Action<Tape> record, bool isLoop = false) =>
        new(name, (float)seconds, () =>
        {
            var tape = new Tape(seconds, isLoop);
            record(tape);
            return tape.Finish(peak);
        });

    public Tape Add(double at, float[] sound, double gain = 1)
    {
        var start = Waves.SampleCount(at);
        var count = isLoop ? sound.Length : Math.Min(sound.Length, _samples.Length - start);
        for (var index = 0; index < count; index++)
        {
            _samples[(start + index) % _samples.Length] += sound[index] * (float)gain;
        }

        return this;
    }

    /// <summary>Lays a steady noise all round a loop, its end blended into its start at an even loudness.</summary>
    public Tape Fill(Func<double, float[]> noiseOfLength, double gain = 1) =>
        Add(0, noiseOfLength(seconds + LoopOverlap).Shaped(time =>
            Math.Sqrt(Math.Clamp(Math.Min(time, seconds + LoopOverlap - time) / LoopOverlap, 0, 1))), gain);

    /// <summary>Puts what has been laid so far in a room whose echo lasts that long.</summary>
    public Tape Reverberate(double amount, double echoSeconds = 0.8)
    {
        var dry = (float[])_samples.Clone();
        var leadIn = isLoop ? Math.Min(Waves.SampleCount(echoSeconds * 2), dry.Length) : 0;
        foreach (var delay in Reflections)
        {
            var line = new float[delay];
            var feedback = (float)Math.Pow(0.001, delay / (echoSeconds * AudioClip.SampleRate));
            var (dulled, cursor) = (0f, 0);
            for (var index = -leadIn; index < dry.Length; index++)
            {
                dulled += 0.45f * (line[cursor] - dulled);
                line[cursor] = dry[index < 0 ? index + dry.Length : index] + (dulled * feedback) + 1e-15f;
                cursor = cursor + 1 == delay ? 0 : cursor + 1;
                if (index >= 0)
                {
                    _samples[index] += dulled * (float)amount / 3f;
                }
            }
        }

        return this;
    }

    private float[] Finish(double peak)
    {
        if (!isLoop)
        {
            _samples.Swelled(0.001, Math.Min(0.05, seconds / 4));
        }

        var gain = peak / _samples.Max(Math.Abs);
        return _samples.Shaped(_ => gain);
    }
}
