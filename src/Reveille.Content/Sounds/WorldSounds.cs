/*
 * Records effects by layering filtered noise, tones and buzzes on a Tape whose length the caller
 * has already chosen. The public methods are the recordings; the private extensions below them are
 * shared building blocks for shots, knocks, bubbles and random scatterings, and return the tape so
 * that calls can be chained. Times are in seconds from the start of the tape. Noise and
 * scatterings take fixed seeds, so a recording comes out the same each time.
 */
using Reveille.Engine.Audio.Synthesis;
using static Reveille.Engine.Audio.Synthesis.Waves;

namespace Reveille.Content.Sounds;

/// <summary>The sounds of life on the base. Nothing is shrill or sudden, since many play at once and for hours.</summary>
internal static class WorldSounds
{
    public static void Shower(Tape tape) => tape
        .Fill(seconds => Noise(seconds).BandPass(3200, 0.7).LowPass(6000))
        .Fill(seconds => Noise(seconds, 2).BandPass(700, 1), 0.6)
        .Bubble(120, 1400, 3200, 0.12);

    public static void WashHands(Tape tape) =>
        tape.Fill(seconds => Noise(seconds, 3).BandPass(1700, 1.6)).Bubble(70, 600, 1700, 0.3);

    /// <summary>Somebody whistles to pass the time.</summary>
    public static void Toilet(Tape tape)
    {
        (double, int, double)[] tune =
            [(0.2, 84, 0.2), (0.5, 88, 0.15), (0.7, 91, 0.4), (1.5, 89, 0.15), (1.7, 86, 0.2), (2.0, 84, 0.45)];
        foreach (var (at, note, length) in tune)
        {
            // Each note starts one and a half semitones flat and slides up to pitch, as a
            // whistler's does. The last one ends at 2.45 seconds, which leaves the rest of a 5
            // second loop silent.
            tape.Add(at, Tone(length, Glide(Hertz(note - 1.5), Hertz(note), 0.07)).Swelled(0.04, 0.08));
        }
    }

    /// <summary>
    /// The filter sinks as the water runs out, with a wobble on top: from 1500 at the start to
    /// about 446 after 1.7 seconds, give or take 140, so it stays well above zero.
    /// </summary>
    public static void Flush(Tape tape) => tape
        .Add(0, Tone(0.08, 210, 0.5).Struck(), 0.3)
        .Add(0.05, Noise(1.7, 4).BandPass(time => 1500 - (620 * time) + (140 * Math.Sin(time * 34)), 1.3).Swelled(0.15, 0.9))
        .Bubble(26, 180, 520, 0.22);

    public static void FryPan(Tape tape) => tape
        .Fill(seconds => Noise(seconds, 5).BandPass(5200, 1.3), 0.5)
        .Scatter(150, random => Noise(0.012, random.Next()).BandPass(random.Next(1800, 5500), 2).Struck(0.0005), 1.2);

    /// <summary>A rattling breath in, and a whistle out.</summary>
    public static void Snore(Tape tape) => tape
        .Add(0.1, Buzz(1.1, time => 38 + (9 * time), 30).BandPass(time => 280 + (170 * time), 2).Swelled(0.6, 0.3))
        .Add(1.6, Noise(1.1, 6).BandPass(Glide(1100, 600, 1.6), 3).Swelled(0.2, 0.8), 0.45)
        .Add(1.65, Tone(0.8, Glide(1050, 720, 1.4)).Swelled(0.2, 0.5), 0.025);

    public static void Handgun(Tape tape) => tape.Gunshot(0, 0.16, 3600, 230).Reverberate(0.2, 0.5);

    /// <summary>
    /// The two knocks are the reloading, and come at 0.42 and 0.53, after the shot itself has ended
    /// at 0.38.
    /// </summary>
    public static void Shotgun(Tape tape) =>
        tape.Gunshot(0, 0.38, 2200, 130).Knock(0.42, 1500, 0.2).Knock(0.53, 1100, 0.25).Reverberate(0.25, 0.6);

    public static void Smg(Tape tape) =>
        tape.Gunshot(0, 0.09, 3000, 270).Gunshot(0.08, 0.09, 2800, 260).Gunshot(0.16, 0.12, 2900, 250).Reverberate(0.15, 0.4);

    public static void Rifle(Tape tape) => tape.Gunshot(0, 0.26, 5200, 170).Reverberate(0.35, 0.9);

    public static void TankGun(Tape tape) =>
        tape.Gunshot(0, 1.1, 1300, 85).Add(0.05, Noise(1.4, 7).LowPass(180).Struck(0.05), 3).Reverberate(0.3, 1.2);

    public static void Swimming(Tape tape)
    {
        tape.Fill(seconds => Noise(seconds, 8).BandPass(450, 1), 0.25).Bubble(30, 350, 1100, 0.12);
        for (var stroke = 0; stroke < 4; stroke++)
        {
            tape.Add(stroke * tape.Seconds / 4, Noise(0.6, stroke).BandPass(Glide(2400, 700, 0.7), 1).Struck(0.06), 1.4);
        }
    }

    /// <summary>The engine makes a whole number of turns in a loop of whole seconds.</summary>
    public static void TankEngine(Tape tape)
    {
        // The 46 Hz tone fits any whole number of seconds, but the 11.5 Hz throb laid over it fits
        // only an even number: 2 seconds give 92 turns and 23 throbs, while 3 would cut a throb in
        // half at the seam.
        var engine = Tone(tape.Seconds, 46, 0.9, 0.7, 0.5, 0.3, 0.2, 0.12);
        tape.Add(0, engine.Shaped(time => 1 + (0.4 * Math.Sin(Math.Tau * 11.5 * time))), 0.3)
            .Fill(seconds => Noise(seconds, 9).LowPass(320), 2);
        for (var link = 0; link < 16; link++)
        {
            tape.Knock(link * tape.Seconds / 16, 900 + (link % 3 * 170), 0.14);
        }
    }

    /// <summary>Hammering and sawing take turns.</summary>
    public static void Construction(Tape tape)
    {
        foreach (var at in (double[])[0.1, 0.45, 0.8, 1.5, 1.85, 4.3, 4.55])
        {
            // Pitch climbs a little with the time of the blow, from 523 at 0.1 to 656.5 at 4.55,
            // so no two blows are alike. Knock seeds its noise from the pitch, so that differs
            // too.
            tape.Knock(at, 520 + (at * 30), 1).Add(at, Tone(0.09, 1900 + (at * 40)).Struck(), 0.12);
        }

        // Six strokes, alternately higher and lower like a push and a pull. They run from 2.4 to
        // 3.99 seconds, inside the gap that the hammering leaves between 1.85 and 4.3.
        for (var stroke = 0; stroke < 6; stroke++)
        {
            var rasp = Noise(0.24, stroke).BandPass(stroke % 2 == 0 ? 1900 : 1400, 2.5)
                .Shaped(time => 1 + (0.6 * Math.Sin(Math.Tau * 85 * time)));
            tape.Add(2.4 + (stroke * 0.27), rasp.Swelled(0.08, 0.1), 0.5);
        }

        tape.Reverberate(0.15, 0.5);
    }

    /// <summary>
    /// A burst of noise whose filter closes to a sixth of where it began, over a tone that drops to
    /// two fifths: a crack of 3600 falls to 600 while a thump of 230 falls to 92. The crack also
    /// seeds the noise, so shots in one burst need different values, as in Smg, or they repeat the
    /// same noise.
    /// </summary>
    private static Tape Gunshot(this Tape tape, double at, double seconds, double crack, double thump) => tape
        .Add(at, Noise(seconds, (int)crack).LowPass(Glide(crack, crack / 6, seconds)).Struck(0.001), 1.6)
        .Add(at, Tone(seconds * 0.7, Glide(thump, thump * 0.4, seconds / 2)).Struck(), 0.7);

    private static Tape Knock(this Tape tape, double at, double pitch, double gain) => tape
        .Add(at, Noise(0.05, (int)pitch).BandPass(pitch * 2, 2).Struck(0.001), gain * 1.5)
        .Add(at, Tone(0.07, Glide(pitch, pitch * 0.7, 0.05)).Struck(0.001), gain * 0.6);

    /// <summary>A bubble is a short sine that rises.</summary>
    private static Tape Bubble(this Tape tape, int count, int lowest, int highest, double gain) =>
        tape.Scatter(count, random =>
        {
            var pitch = random.Next(lowest, highest);
            // The length is thirty cycles of the starting pitch, so low bubbles last longer: 600
            // Hz gives 0.05 seconds. The glide takes twice that, so the bubble ends while still
            // rising. The lowest pitch must be above zero, since it is a divisor.
            return Tone(30.0 / pitch, Glide(pitch, pitch * 1.6, 60.0 / pitch)).Struck();
        }, gain);

    private static Tape Scatter(this Tape tape, int count, Func<Random, float[]> sound, double gain)
    {
        // The count doubles as the seed, so changing how many sounds there are also moves all of
        // them.
        var random = new Random(count);
        for (var index = 0; index < count; index++)
        {
            // The draws happen in this order: place, then whatever the sound itself uses, then
            // loudness. An extra draw inside a sound function therefore shifts everything
            // scattered after it.
            tape.Add(random.NextDouble() * tape.Seconds, sound(random), gain * random.NextDouble());
        }

        return tape;
    }
}
