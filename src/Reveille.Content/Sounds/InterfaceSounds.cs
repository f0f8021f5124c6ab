/*
 * Composes the short interface sounds by laying notes and noise on a Tape. Run places a row of
 * notes, Whoosh a sweep of filtered noise and Jingle a scatter of coins; they return the tape, so
 * that the sounds can be chained. Times and lengths are in seconds, and reverberation, where used,
 * comes after the notes are laid.
 */
using Reveille.Engine.Audio.Synthesis;
using static Reveille.Content.Sounds.Instruments;
using static Reveille.Engine.Audio.Synthesis.Waves;

namespace Reveille.Content.Sounds;

/// <summary>The sounds of buttons, windows and rewards: soft, short, and in the key of the march.</summary>
internal static class InterfaceSounds
{
    public static void Click(Tape tape) =>
        tape.Add(0, Tone(0.07, Glide(900, 520, 0.04), 0.15).Struck()).Add(0, Noise(0.015).BandPass(2400, 1.5).Struck(), 0.4);

    /// <summary>
    /// Sweep and notes both rise, a fifth from 72 to 79; CloseWindow falls by the same interval.
    /// </summary>
    public static void OpenWindow(Tape tape) => Whoosh(tape, 500, 2200).Run(Marimba, 0.03, 0.06, 0.22, 72, 79);

    public static void CloseWindow(Tape tape) => Whoosh(tape, 1800, 450).Run(Marimba, 0.02, 0.06, 0.2, 74, 67);

    public static void ChangeBuilding(Tape tape) => tape.Add(0, Tone(0.12, Glide(380, 790, 0.08), 0.1).Struck(0.006));

    public static void Offer(Tape tape) => tape.Run(Bell, 0, 0.11, 0.7, 79, 84, 88, 84, 91).Reverberate(0.25);

    public static void Income(Tape tape) => tape.Run(Bell, 0, 0.07, 0.4, 88, 93).Reverberate(0.15);

    public static void Loss(Tape tape) => tape.Run(Clarinet, 0, 0.15, 0.13, 55, 51);

    public static void ChangeMoney(Tape tape) => Jingle(tape, 3, 0.045);

    public static void BigIncomeStart(Tape tape) =>
        Whoosh(tape, 700, 4200).Run(Bell, 0, 0.055, 0.35, 72, 76, 79, 84, 88, 91).Reverberate(0.2);

    public static void BigIncomeFinish(Tape tape) =>
        Jingle(tape, 9, 0.04).Run(Bell, 0.05, 0.015, 0.8, 84, 88, 91).Reverberate(0.2);

    /// <summary>
    /// The runs join up: two notes from 0.39, 0.2 apart, lead to the chord at 0.39 + 2 × 0.2 =
    /// 0.79, where the cymbal and drum also fall.
    /// </summary>
    public static void MissionComplete(Tape tape) => tape
        .Run(Horn, 0, 0.13, 0.09, 67, 67, 67)
        .Run(Horn, 0.39, 0.2, 0.16, 72, 76)
        .Run(Horn, 0.79, 0, 0.6, 64, 72, 79)
        .Add(0.79, Cymbal(), 0.7)
        .Add(0.79, BassDrum(), 1.2)
        .Reverberate(0.25);

    /// <summary>Air brakes, then two friendly toots.</summary>
    public static void BusArrives(Tape tape) => tape
        .Add(0, Noise(0.55).BandPass(3800, 1.2).Struck(0.02), 0.9)
        .Run(Horn, 0.4, 0, 0.11, 64, 67)
        .Run(Horn, 0.62, 0, 0.28, 64, 67)
        .Reverberate(0.15);

    /// <summary>
    /// A step of zero puts the notes at the same moment, which makes a chord.
    /// </summary>
    private static Tape Run(
        this Tape tape, Func<int, double, float[]> instrument, double at, double step, double length, params int[] notes)
    {
        foreach (var (index, note) in notes.Index())
        {
            tape.Add(at + (index * step), instrument(note, length));
        }

        return tape;
    }

    /// <summary>
    /// The glide is set to 0.3 but the noise lasts 0.22, so the sweep is still moving as the sound
    /// ends.
    /// </summary>
    private static Tape Whoosh(Tape tape, double from, double to) =>
        tape.Add(0, Noise(0.22).BandPass(Glide(from, to, 0.3), 1.6).Swelled(0.08, 0.13), 0.7);

    private static Tape Jingle(Tape tape, int coins, double step)
    {
        // Seeded with the number of coins, so the same jingle comes out each time.
        var random = new Random(coins);
        for (var coin = 0; coin < coins; coin++)
        {
            // The shift stays under half a step, so coins keep their order: with a step of 0.04,
            // coin 2 falls from 0.08 up to 0.1. Notes run from 96 to 103, as the upper bound is
            // excluded.
            tape.Add(step * (coin + (random.NextDouble() / 2)), Bell(random.Next(96, 104), 0.12), 0.6);
        }

        return tape;
    }
}
