using System.Runtime.InteropServices;

namespace Reveille.Engine.UI;

/// <summary>
/// A text broken into lines. It remembers its last answers, so a label that has not changed costs next to nothing.
/// </summary>
internal sealed class TextBlock
{
    /// <summary>As a share of the font size, like every length of a letter or line.</summary>
    public const float LineHeight = 1.2f;

    /// <summary>How far below a line's top its baseline lies, chosen so that capitals look centred.</summary>
    public const float Baseline = 0.955f;

    private const float ShrinkStep = 0.95f;
    private const float Tolerance = 0.01f;

    private readonly List<Letter> _letters = [];
    private readonly List<Line> _lines = [];
    private string? _text;
    private FontStack? _fonts;
    private Vector2 _unwrapped;
    private (Vector2 Room, float Size, Wrapping Wrapping)? _fittedTo;

    public ReadOnlySpan<Letter> Letters => CollectionsMarshal.AsSpan(_letters);

    public ReadOnlySpan<Line> Lines => CollectionsMarshal.AsSpan(_lines);

    public float FontSize { get; private set; }

    public Vector2 Size { get; private set; }

    public bool Overflows { get; private set; }

    public void SetText(string text, FontStack fonts)
    {
        if (text == _text && fonts == _fonts)
        {
            return;
        }

        (_text, _fonts, _fittedTo) = (text, fonts, null);
        _letters.Clear();
        Color? color = null;
        for (var index = 0; index < text.Length;)
        {
            if (text[index] == '<' && ColorTags.Read(text.AsSpan(index), out var tagged) is > 0 and var length)
            {
                color = tagged;
                index += length;
                continue;
            }

            fonts.TryGetGlyph(text[index], out var glyph);
            _letters.Add(new Letter(text[index++], glyph, color));
        }

        _unwrapped = Break(float.MaxValue, null, out _);
    }

    public Vector2 Measure(float width, float fontSize)
    {
        var limit = (width + Tolerance) / fontSize;
        return fontSize * (_unwrapped.X <= limit ? _unwrapped : Break(limit, null, out _));
    }

    /// <summary>Finds the largest size at which the text fits with its words whole, and breaks the lines for it.</summary>
    public void Fit(Vector2 room, float largest, float smallest, Wrapping wrapping)
    {
        if (_fittedTo == (room, largest, wrapping))
        {
            return;
        }

        _fittedTo = (room, largest, wrapping);
        room += new Vector2(2 * Tolerance);
        for (FontSize = largest; ; FontSize = Math.Max(smallest, FontSize * ShrinkStep))
        {
            _lines.Clear();
            Size = FontSize * Break(wrapping == Wrapping.None ? float.MaxValue : room.X / FontSize, _lines, out var splitsWord);
            Overflows = _letters.Count > 0 && (Size.X > room.X || Size.Y > room.Y);
            if (FontSize <= smallest || !(Overflows || splitsWord))
            {
                break;
            }
        }

        if (wrapping == Wrapping.Balanced && _lines.Count > 1)
        {
            Balance();
        }
    }

    /// <summary>Narrows the text for as long as that costs no further line, so that no word is left alone on the last.</summary>
    private void Balance()
    {
        var size = Size / FontSize;
        while (Break(size.X - Tolerance, null, out var splitsWord) is var narrower
            && !splitsWord
            && narrower.X < size.X - Tolerance
            && narrower.Y < size.Y + Tolerance)
        {
            size = narrower;
        }

        _lines.Clear();
        Size = FontSize * Break(size.X + Tolerance / 2, _lines, out _);
    }

    private Vector2 Break(float limit, List<Line>? lines, out bool splitsWord)
    {
        splitsWord = false;
        var size = Vector2.Zero;
        var start = 0;
        do
        {
            var line = NextLine(start, limit, ref splitsWord, out start);
            lines?.Add(line);
            size = new Vector2(Math.Max(size.X, line.Width), size.Y + LineHeight);
        }
        while (start < _letters.Count);

        return size;
    }

    private Line NextLine(int start, float limit, ref bool splitsWord, out int next)
    {
        var letters = Letters;
        var pen = 0f;
        var inked = 0f;
        Line? atLastBreak = null;
        for (var index = start; index < letters.Length; index++)
        {
            var letter = letters[index];
            if (letter.Character == '\n')
            {
                next = index + 1;
                return new Line(start, index, inked);
            }

            if (index > start && letter.MayStartLineAfter(letters[index - 1]))
            {
                atLastBreak = new Line(start, index, inked);
            }

            pen += letter.Glyph.Advance;
            if (letter.IsSpace)
            {
                continue;
            }

            if (pen > limit && index > start)
            {
                splitsWord |= atLastBreak is null;
                var line = atLastBreak ?? new Line(start, index, inked);
                next = line.End;
                return line;
            }

            inked = pen;
        }

        next = letters.Length;
        return new Line(start, next, inked);
    }

    /// <summary>The letters from <paramref name="Start"/> up to <paramref name="End"/>; trailing spaces have no width.</summary>
    public readonly record struct Line(int Start, int End, float Width);
}
