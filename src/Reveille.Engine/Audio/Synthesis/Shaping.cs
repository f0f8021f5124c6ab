/*
 * Multiplies sample arrays by gains over time and runs them through a resonant filter. Swelled and
 * Struck both come down to Shaped, and the LowPass and BandPass overloads to Filter, with a
 * constant pitch wrapped as a function of time. Callbacks receive seconds from the start of the
 * array. A caller who still needs the unshaped samples must clone them first.
 */
namespace Reveille.Engine.Audio.Synthesis;

/// <summary>Envelopes and filters. Each changes the samples in place and returns them, so that they chain.</summary>
public static class Shaping
{
    private const double SampleSeconds = 1.0 / AudioClip.SampleRate;

    public static float[] Shaped(this float[] samples, Func<double, double> gain)
    {
        for (var index = 0; index < samples.Length; index++)
        {
            samples[index] *= (float)gain(index * SampleSeconds);
        }

        return samples;
    }

    /// <summary>Fades in and out, smoothly at both ends of each fade.</summary>
    public static float[] Swelled(this float[] samples, double attack, double release)
    {
        // The time of the last sample, not the full duration, so that the gain reaches zero on
        // that sample. Attack and release must be above zero, or 0 / 0 gives NaN.
        var length = (samples.Length - 1) * SampleSeconds;
        return samples.Shaped(time => Smooth(time / attack) * Smooth((length - time) / release));

        static double Smooth(double share) => share >= 1 ? 1 : share * share * (3 - (2 * share));
    }

    /// <summary>Starts at once and dies away, as something struck does.</summary>
    public static float[] Struck(this float[] samples, double attack = 0.002)
    {
        var length = samples.Length * SampleSeconds;
        // The decay alone would end at exp(-5), about 0.7% of full, so the last fifth also fades
        // to zero.
        return samples.Shaped(time => Math.Exp(-5 * time / length)).Swelled(attack, length / 5);
    }

    public static float[] LowPass(this float[] samples, double cutoff) => samples.LowPass(_ => cutoff);

    public static float[] LowPass(this float[] samples, Func<double, double> cutoff) =>
        Filter(samples, cutoff, 0.7, keepsBand: false);

    public static float[] BandPass(this float[] samples, double center, double sharpness) =>
        samples.BandPass(_ => center, sharpness);

    public static float[] BandPass(this float[] samples, Func<double, double> center, double sharpness) =>
        Filter(samples, center, sharpness, keepsBand: true);

    /// <summary>A state-variable filter, which stays stable however fast its pitch is swept.</summary>
    private static float[] Filter(float[] samples, Func<double, double> pitch, double sharpness, bool keepsBand)
    {
        const int SamplesPerTuning = 16;
        var (bandState, lowState, tuning) = (0.0, 0.0, 0.0);
        for (var index = 0; index < samples.Length; index++)
        {
            if (index % SamplesPerTuning == 0)
            {
                // Read at every sixteenth sample and held in between. The pitch must stay below
                // half the sample rate, where the tangent runs off to infinity.
                tuning = Math.Tan(Math.PI * pitch(index * SampleSeconds) * SampleSeconds);
            }

            var band = (bandState + (tuning * (samples[index] - lowState))) / (1 + (tuning * (tuning + (1 / sharpness))));
            var low = lowState + (tuning * band);
            (bandState, lowState) = ((2 * band) - bandState, (2 * low) - lowState);
            // At the centre pitch, band is sharpness times as strong as the input; the division
            // brings that back to 1.
            samples[index] = (float)(keepsBand ? band / sharpness : low);
        }

        return samples;
    }
}
