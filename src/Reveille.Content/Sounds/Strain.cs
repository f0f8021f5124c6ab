using System.Globalization;

namespace Reveille.Content.Sounds;

/// <summary>
/// Eight bars of a march in four-four. The tune is notes such as "G4" or "F#5:2", whose length in eighths is one unless
/// given; "-" is a rest. There are two chords to a bar.
/// </summary>
internal sealed record Strain(string Tune, string Chords)
{
    public const int Beats = 32;

    public IEnumerable<(double Beat, int Note, double Length)> Notes()
    {
        var beat = 0.0;
        foreach (var parts in Words(Tune).Select(word => word.Split(':')))
        {
            var length = (parts is [_, var eighths] ? double.Parse(eighths, CultureInfo.InvariantCulture) : 1) / 2;
            if (parts[0] != "-")
            {
                yield return (beat, Semitone(parts[0]) + (12 * (parts[0][^1] - '0' + 1)), length);
            }

            beat += length;
        }

        if (beat != Beats)
        {
            throw new FormatException($"A strain of {beat} beats: {Tune}");
        }
    }

    /// <summary>
    /// The root, third and fifth of each chord as semitones above C; a seventh chord gives its seventh for its root.
    /// </summary>
    public IEnumerable<(int Bass, int[] Voices)> Harmony() =>
        from chord in Words(Chords)
        let root = Semitone(chord)
        select (root, new[] { root + (chord.EndsWith('7') ? 10 : 0), root + (chord.Contains('m') ? 3 : 4), root + 7 });

    private static int Semitone(string name) =>
        "C D EF G A B".IndexOf(name[0]) + (name.Contains('#') ? 1 : name.Contains('b') ? -1 : 0);

    private static string[] Words(string text) => text.Split([' ', '|', '\n', '\r'], StringSplitOptions.RemoveEmptyEntries);
}
