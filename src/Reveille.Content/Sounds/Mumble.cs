using Reveille.Engine.Audio.Synthesis;

namespace Reveille.Content.Sounds;

/// <summary>The instructor's voice: a gruff run of syllables that are no words, different for every line.</summary>
internal static class Mumble
{
    /// <summary>
    /// The first three resonances of the mouth, for the vowels of "hut", "hot", "head", "hood", "heard" and "had".
    /// </summary>
    private static readonly double[][] Vowels =
        [[640, 1190, 2390], [570, 840, 2410], [530, 1740, 2480], [440, 1020, 2240], [490, 1350, 1690], [690, 1560, 2410]];

    private static readonly double[] ClosedMouth = [270, 950, 2200];

    private static readonly double[] ResonanceGains = [1, 0.75, 0.35];

    public static AudioClip Clip(string name, int seed)
    {
        var syllables = Compose(new Random(seed));
        var seconds = syllables[^1].Start + syllables[^1].Seconds + 0.2;
        return Tape.Clip(name, seconds, peak: 0.5, tape =>
        {
            syllables.ForEach(syllable => Say(tape, syllable));
            tape.Reverberate(0.08, 0.35);
        });
    }

    /// <summary>Two or three clauses, each sinking in pitch and ending on a barked, drawn-out syllable.</summary>
    private static List<Syllable> Compose(Random random)
    {
        var syllables = new List<Syllable>();
        var time = 0.03;
        for (var clauses = random.Next(2, 4); clauses > 0; clauses--)
        {
            var count = random.Next(2, 6);
            for (var index = 0; index < count; index++)
            {
                var isLast = index == count - 1;
                var isStressed = isLast || index == 0 || random.Next(3) == 0;
                var seconds = (isLast ? 0.24 : isStressed ? 0.15 : 0.1) + (random.NextDouble() * 0.05);
                var pitch = (isStressed ? 122 : 102) - (index * 3) + random.Next(-7, 8);
                var bend = !isLast ? 0.95 : clauses > 1 && random.Next(2) == 0 ? 1.16 : 0.72;
                syllables.Add(new Syllable(time, seconds, pitch, bend, isStressed ? 1 : 0.65, random.Next()));
                time += seconds - 0.01;
            }

            time += 0.14;
        }

        return syllables;
    }

    private static void Say(Tape tape, Syllable syllable)
    {
        var (start, seconds, pitch, bend, stress, seed) = syllable;
        var vowel = Vowels[seed % Vowels.Length];

        // A flutter at half the pitch is what makes a voice gravelly.
        var throat = Waves.Buzz(seconds, time => pitch * double.Lerp(1, bend, Math.Pow(time / seconds, 2)), 32)
            .Shaped(time => 1 + (0.3 * Math.Sin(Math.PI * pitch * time)) + (0.12 * Math.Sin(Math.Tau * 29 * time)))
            .Swelled(0.022, 0.045);
        for (var index = 0; index < vowel.Length; index++)
        {
            var (closed, open) = (ClosedMouth[index], vowel[index]);
            var resonance = ((float[])throat.Clone())
                .BandPass(time => double.Lerp(closed, open, Math.Min(Math.Min(time, seconds - time + 0.015) / 0.05, 1)), 6);
            tape.Add(start, resonance, stress * ResonanceGains[index]);
        }

        tape.Add(start, throat.LowPass(220), stress * 0.14);
        if (seed % 5 < 2)
        {
            tape.Add(start - 0.02, Waves.Noise(0.05, seed).BandPass(vowel[1], 2).Swelled(0.01, 0.03), stress * 0.16);
        }
    }

    private readonly record struct Syllable(double Start, double Seconds, double Pitch, double Bend, double Stress, int Seed);
}
