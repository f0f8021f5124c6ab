using System.Globalization;

namespace Reveille.Engine.UI;

/// <summary>Reads the tags that colour a piece of a text. Anything else in angle brackets is ordinary text.</summary>
internal static class ColorTags
{
    private const string Opening = "<color=";
    private const string Closing = "</color>";

    /// <summary>The length of the tag that the text starts with, or 0. A closing tag gives no colour.</summary>
    public static int Read(ReadOnlySpan<char> text, out Color? color)
    {
        color = null;
        if (text.StartsWith(Closing))
        {
            return Closing.Length;
        }

        var end = text.StartsWith(Opening) ? text.IndexOf('>') : -1;
        color = end < 0 ? null : Parse(text[Opening.Length..end].Trim('"'));
        return color is null ? 0 : end + 1;
    }

    private static Color? Parse(ReadOnlySpan<char> value) => value switch
    {
        "green" => FromRgba(0x5FE04BFF),
        "red" => FromRgba(0xFF5A4DFF),
        "yellow" => FromRgba(0xFFD23EFF),
        "white" => Color.White,
        ['#', .. var digits] when digits.Length is 6 or 8
            && uint.TryParse(digits, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var number)
            => FromRgba(digits.Length == 6 ? (number << 8) | 0xFF : number),
        _ => null,
    };

    private static Color FromRgba(uint rgba) =>
        new((rgba >> 24) / 255f, (byte)(rgba >> 16) / 255f, (byte)(rgba >> 8) / 255f, (byte)rgba / 255f);
}
