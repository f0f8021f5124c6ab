/*
 * Writes the looping main march onto a Tape. Form lists the sections in playing order, each
 * pairing a strain with a lead instrument and its backing; Record goes through them and lays tune,
 * harmony and drums over the same stretch. Positions are counted in beats and turned into seconds
 * only when sound is added. Pitched notes go through Play, which keeps rendered notes for reuse,
 * while drums go straight to the tape.
 */
using Reveille.Engine.Audio.Synthesis;
using Instrument = System.Func<int, double, float[]>;

namespace Reveille.Content.Sounds;

/// <summary>The main music: an easy-going march whose strains pass round the band, so that it wears well.</summary>
internal sealed class March(Tape tape)
{
    /// <summary>
    /// Seconds in a beat at 108 beats a minute, about 0.556.
    /// </summary>
    private const double Beat = 60.0 / 108;

    /// <summary>
    /// Each bar of the tune adds up to eight, a note without a number counting one: the first is
    /// 1.5 + .5 + 2 + 2 + 2. A bar has two chords, which PlayHarmony sets two beats apart, so
    /// sixteen chords fill 32 beats. Edits must keep these sums, or tune and harmony drift apart.
    /// </summary>
    private static readonly Strain Parade = new(
        """
        G4:1.5 G4:.5 C5:2 E5:2 G5:2 | E5:1.5 D5:.5 C5 D5 E5:3 - | F5:2 A5 F5 E5:2 G5 E5 | D5:1.5 E5:.5 D5 B4 G4:3 - |
        G4:1.5 G4:.5 C5:2 E5:2 G5:2 | A5:1.5 G5:.5 F5 G5 A5:3 - | G5:2 E5 C5 D5 F5 E5 D5 | C5:2 G4 E5 C5:2 -:2
        """,
        "C C | C C | F C | G G7 | C C | F F | C G7 | C C");

    /// <summary>
    /// Ends on G7, which leads into the C of Parade; that follows Drill both within the form and
    /// when the music loops.
    /// </summary>
    private static readonly Strain Drill = new(
        """
        A4 C5 E5:2 E5 D5 C5 B4 | A4 C5 F5:2 E5:2 -:2 | D5 E5 F5 D5 B4 C5 D5 B4 | C5:1.5 D5:.5 E5 C5 G4:3 - |
        A4 C5 E5:2 A5:2 G5 E5 | F5 E5 D5 F5 E5:2 C5:2 | D5:1.5 E5:.5 F#5 D5 A5:2 F#5:2 | G5:2 D5 B4 G4:2 -:2
        """,
        "Am Am | F C | Dm G7 | C C | Am Am | Dm Am | D D7 | G G7");

    private static readonly Strain AtEase = new(
        """
        A4:3 Bb4 C5:4 | F5:3 E5 D5:2 C5:2 | D5:3 C5 Bb4:2 D5:2 | C5:6 -:2 |
        Bb4:3 A4 G4:2 Bb4:2 | A4:3 C5 F5:4 | E5:2 D5:2 G5:2 E5:2 | F5:6 -:2
        """,
        "F F | F F | Bb Bb | F F | Gm C7 | F F | G C7 | F F");

    private static readonly Strain Homeward = new(
        """
        D5:3 E5 F5:4 | C5:3 D5 C5:2 A4:2 | Bb4:2 D5:2 G5:2 E5:2 | F5:4 C5:2 -:2 |
        D5:3 E5 F5:2 A5:2 | G5:3 F5 E5:2 C5:2 | D5:2 F5:2 E5:2 C5:2 | D5:2 B4:2 G4:2 -:2
        """,
        "Bb Bb | F F | Gm C7 | F F | Dm Dm | C C | Dm C | G G7");

    private static readonly Section[] Form =
    [
        new(Parade, Instruments.Fife, 0, Drums: 0.7),
        new(Parade, Instruments.Horn, -12, Drums: 1, HasBells: true),
        new(Drill, Instruments.Clarinet, -12, Drums: 0.8, HasBells: true),
        new(Parade, Instruments.Fife, 0, Drums: 1, HasHorns: true),
        new(AtEase, Instruments.Clarinet, -12, Drums: 0.3),
        new(Homeward, Instruments.Fife, 0, Drums: 0.5, HasHorns: true),
        new(Drill, Instruments.Marimba, 0, Drums: 0.8),
    ];

    /// <summary>
    /// Delegates made from the same static method compare equal, so a repeated note is found again.
    /// The arrays are shared between repeats and must not be altered once stored.
    /// </summary>
    private readonly Dictionary<(Instrument, int, double), float[]> _notes = [];

    /// <summary>
    /// The length is worked out from Form, so adding a section lengthens the clip by itself.
    /// </summary>
    public static AudioClip Clip(string name) =>
        Tape.Clip(name, Form.Length * Strain.Beats * Beat, peak: 0.7, tape => new March(tape).Record(), isLoop: true);

    /// <summary>The note of that name which lies in the octave starting at the given one.</summary>
    private static int Above(int lowest, int semitone) => lowest + ((semitone + 120 - lowest) % 12);

    private void Record()
    {
        foreach (var (index, section) in Form.Index())
        {
            var start = index * Strain.Beats;
            PlayTune(section, start);
            PlayHarmony(section, start);
            PlayDrums(section.Drums, start);
        }

        tape.Reverberate(0.22, 1.2);
    }

    private void PlayTune(Section section, int start)
    {
        foreach (var (beat, note, length) in section.Strain.Notes())
        {
            var isStruck = section.Lead == Instruments.Marimba;
            // A marimba note dies away by itself, so it gets a fixed beat and more gain; other
            // leads sound for 86% of the written length, which parts the notes.
            Play(section.Lead, start + beat, note + section.Transposition, isStruck ? 1 : length * 0.86, isStruck ? 0.42 : 0.24);
            // Bells join only on whole beats, an octave above the written note; the transposition
            // is left out, so they ring two octaves above a lead lowered by 12.
            if (section.HasBells && beat % 1 == 0)
            {
                Play(Instruments.Bell, start + beat, note + 12, 1.4, 0.075);
            }
        }
    }

    private void PlayHarmony(Section section, int start)
    {
        var previousBass = -1;
        foreach (var (half, (bass, voices)) in section.Strain.Harmony().Index())
        {
            // The tuba takes the fifth when a chord lasts into the second half of its bar.
            var beat = start + (half * 2);
            // With a bass of 0, Above gives 48, and the fifth, 7, gives 43: the tuba steps down,
            // staying within 38 to 49.
            Play(Instruments.Tuba, beat, Above(38, half % 2 == 1 && bass == previousBass ? bass + 7 : bass), 0.8, 0.27);
            // Keeps the chord's bass, not the note played, or the next comparison would fail after
            // a fifth.
            previousBass = bass;
            foreach (var voice in voices)
            {
                // One beat after the tuba, which gives the march its alternating low and high
                // beats.
                Play(Instruments.Horn, beat + 1, Above(53, voice), 0.3, 0.06);
            }

            if (section.HasHorns)
            {
                // Holds the chord's second voice for nearly its two beats, so a chord needs at
                // least two voices.
                Play(Instruments.Horn, beat, Above(57, voices[1]), 1.85, 0.085);
            }
        }
    }

    private void PlayDrums(double strength, int start)
    {
        double[] step = [1, 2.5, 3];
        // Offsets in beats from the start of the bar, used in place of step in every fourth bar to
        // round off the phrase.
        double[] flourish = [1, 1.5, 2, 2.25, 2.5, 2.75, 3, 3.5];
        var bassDrum = Instruments.BassDrum();
        tape.Add(start * Beat, Instruments.Cymbal(), 0.1 * strength);
        for (var bar = 0; bar < Strain.Beats / 4; bar++)
        {
            var first = start + (bar * 4);
            tape.Add(first * Beat, bassDrum, 0.26 * strength).Add((first + 2) * Beat, bassDrum, 0.17 * strength);
            foreach (var (stroke, beat) in (bar % 4 == 3 ? flourish : step).Index())
            {
                // The seed changes with bar and stroke, so neighbouring hits differ yet come out
                // the same on each rendering. Strokes on whole beats are louder.
                tape.Add((first + beat) * Beat, Instruments.Snare(first + stroke), (beat % 1 == 0 ? 0.3 : 0.17) * strength);
            }
        }
    }

    private void Play(Instrument instrument, double beat, int note, double beats, double gain)
    {
        if (!_notes.TryGetValue((instrument, note, beats), out var sound))
        {
            _notes[(instrument, note, beats)] = sound = instrument(note, beats * Beat);
        }

        tape.Add(beat * Beat, sound, gain);
    }

    private sealed record Section(
        Strain Strain, Instrument Lead, int Transposition, double Drums, bool HasBells = false, bool HasHorns = false);
}
