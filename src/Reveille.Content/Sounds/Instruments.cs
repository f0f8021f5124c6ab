/*
 * Synthesises the band's instruments, each method returning the samples of one note or stroke. The
 * pitched ones take a note and a length in seconds, the shape that March and InterfaceSounds pass
 * around as a delegate, so a new one must keep that signature. WithVibrato supplies the wavering
 * pitch of the held wind notes.
 */
using Reveille.Engine.Audio.Synthesis;
using static Reveille.Engine.Audio.Synthesis.Waves;

namespace Reveille.Content.Sounds;

/// <summary>A toy military band. Notes count semitones, middle C being 60.</summary>
internal static class Instruments
{
    /// <summary>
    /// The level eases from full to three quarters, so the start of the note stands out.
    /// </summary>
    public static float[] Fife(int note, double seconds) =>
        Tone(seconds + 0.05, WithVibrato(note, 0.005), 0.22, 0.1, 0.03)
            .Shaped(time => 0.75 + (0.25 * Math.Exp(-8 * time)))
            .Swelled(0.025, 0.08);

    public static float[] Clarinet(int note, double seconds) =>
        Tone(seconds + 0.05, WithVibrato(note, 0.002), 0.04, 0.42, 0.05, 0.18, 0.03, 0.06).Swelled(0.035, 0.09);

    /// <summary>Brass opens up just after the attack, and mellows as the note is held.</summary>
    public static float[] Horn(int note, double seconds) =>
        Buzz(seconds + 0.05, WithVibrato(note, 0.003), 10)
            .LowPass(time => Hertz(note) * (1.2 + (2.6 * Math.Min(time / 0.04, 1) * (0.55 + (0.45 * Math.Exp(-6 * time))))))
            .Swelled(0.02, 0.08);

    public static float[] Tuba(int note, double seconds) =>
        Tone(seconds, Hertz(note), 0.7, 0.38, 0.16, 0.06).Shaped(time => Math.Exp(-3 * time)).Swelled(0.018, 0.09);

    public static float[] Bell(int note, double seconds)
    {
        var ring = Tone(seconds, Hertz(note)).Struck();
        // An overtone that is no whole multiple of the note gives the metallic edge: at 440 Hz it
        // sounds at about 1214 Hz.
        var strike = Tone(seconds / 4, Hertz(note) * 2.76).Struck();
        // Runs over the strike, which lasts a quarter as long as the ring; going by the ring's
        // length would overrun it.
        for (var index = 0; index < strike.Length; index++)
        {
            ring[index] += strike[index] * 0.18f;
        }

        return ring;
    }

    /// <summary>
    /// The filter closes from six times the note's pitch towards one and a half, for a bright knock
    /// and a mellow rest: 2640 towards 660 Hz at 440.
    /// </summary>
    public static float[] Marimba(int note, double seconds) =>
        Tone(seconds, Hertz(note), 0, 0, 0.35).LowPass(Glide(Hertz(note) * 6, Hertz(note) * 1.5, 0.08)).Struck();

    public static float[] Snare(int seed) => Noise(0.14, seed).BandPass(2600, 0.6).LowPass(6500).Struck();

    public static float[] BassDrum() => Tone(0.3, Glide(120, 55, 0.09)).Struck(0.004);

    public static float[] Cymbal() => Noise(1.3, 5).BandPass(6500, 1.1).Struck(0.008);

    private static Func<double, double> WithVibrato(int note, double depth)
    {
        var pitch = Hertz(note);
        // The vibrato grows over the first third of a second, then swings 5.2 times a second. A
        // depth of 0.005 moves 440 Hz by 2.2 either way.
        return time => pitch * (1 + (depth * Math.Min(time * 3, 1) * Math.Sin(Math.Tau * 5.2 * time)));
    }
}
