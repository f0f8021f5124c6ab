namespace Reveille.Engine.Audio.Synthesis;

/// <summary>Raw sounds to start from. Functions are given the time in seconds; pitches are in hertz.</summary>
public static class Waves
{
    private const double HighestPartial = 9000;

    public static int SampleCount(double seconds) => (int)Math.Round(seconds * AudioClip.SampleRate);

    /// <summary>The pitch of a note counted in semitones, middle C being 60.</summary>
    public static double Hertz(double note) => 440 * Math.Pow(2, (note - 69) / 12);

    public static float[] Tone(double seconds, double pitch, params double[] harmonics) => Tone(seconds, _ => pitch, harmonics);

    /// <summary>A sine, with as much of each further harmonic as is given.</summary>
    public static float[] Tone(double seconds, Func<double, double> pitch, params double[] harmonics)
    {
        var samples = new float[SampleCount(seconds)];
        var phase = 0.0;
        for (var index = 0; index < samples.Length; index++)
        {
            var hertz = pitch((double)index / AudioClip.SampleRate);
            phase += Math.Tau * hertz / AudioClip.SampleRate;

            // Each harmonic follows from the two below it, which spares a sine apiece.
            var (sine, cosine) = Math.SinCos(phase);
            var (below, current, sum) = (0.0, sine, sine);
            for (var partial = 0; partial < harmonics.Length && hertz * (partial + 2) < HighestPartial; partial++)
            {
                (below, current) = (current, (2 * cosine * current) - below);
                sum += current * harmonics[partial];
            }

            samples[index] = (float)sum;
        }

        return samples;
    }

    /// <summary>A buzz of many harmonics, for filters to carve.</summary>
    public static float[] Buzz(double seconds, Func<double, double> pitch, int harmonics = 24) =>
        Tone(seconds, pitch, [.. Enumerable.Range(2, harmonics).Select(number => 1.0 / number)]);

    public static float[] Noise(double seconds, int seed = 1)
    {
        var random = new Random(seed);
        var samples = new float[SampleCount(seconds)];
        for (var index = 0; index < samples.Length; index++)
        {
            samples[index] = (random.NextSingle() * 2f) - 1f;
        }

        return samples;
    }

    /// <summary>A pitch that leaves one value quickly and settles on another.</summary>
    public static Func<double, double> Glide(double from, double to, double seconds) =>
        time => to + ((from - to) * Math.Exp(-3 * time / seconds));
}
