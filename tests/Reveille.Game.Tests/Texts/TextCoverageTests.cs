/*
 * Compares what the sources and the content define: keys in the code with the text sheets,
 * translations with the English, characters with the font's glyphs, and sprite names with
 * pictures. The sources and sheets are read from disk, at a path worked out from where this file
 * was compiled, so the tests need the source tree and not only the build.
 */
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;
using Reveille.Content.Fonts;
using Reveille.Content.Icons;
using Reveille.Sheets;

namespace Reveille.Game.Tests.Texts;

public sealed partial class TextCoverageTests
{
    /// <summary>
    /// Has to stay above Rows, which uses it: static fields are set in the order in which they are
    /// written.
    /// </summary>
    private static readonly string Sources = FindSources();
    private static readonly List<DefaultConfigInitializer> Rows =
        TextSheet.Merge(Path.Combine(Sources, "Reveille.Content", "Texts"));

    [Fact]
    public void Every_key_in_the_code_has_a_text()
    {
        var keys = Directory.EnumerateFiles(Sources, "*.cs", SearchOption.AllDirectories)
            .SelectMany(file => KeyLiteral().Matches(File.ReadAllText(file)))
            .Select(match => match.Groups[1].Value);

        // Looks one way only: a row that no code uses passes.
        Assert.Empty(keys.Except(Rows.Select(row => row.Key)));
    }

    [Fact]
    public void Every_text_is_translated_into_every_language_with_its_placeholders()
    {
        // The rows that name the languages are only ever read from the first column.
        var faults =
            from row in Rows
            where !Enum.TryParse<SystemLanguage>(row.Key, out _)
            from language in Languages.Codes.Index().Skip(1)
            let fault = FaultOf(row.Pair[language.Index], english: row.Pair[0])
            where fault != null
            select $"{language.Item}: {row.Key} {fault}";

        Assert.True(!faults.Any(), string.Join('\n', faults));
    }

    [Fact]
    public void Every_character_has_a_glyph()
    {
        var missing = Rows.SelectMany(row => row.Pair).SelectMany(text => text).Distinct()
            .Where(character => character != '\n' && !GameFonts.Default.TryGetGlyph(character, out _));

        Assert.True(!missing.Any(), $"Run tools/subset-fonts.py for: {string.Concat(missing)}");
    }

    [Fact]
    public void Every_sprite_name_has_a_picture() =>
        Assert.DoesNotContain(Enum.GetValues<SpriteName>(), name => Sprites.Config.GetSpriteByName(name) is null);

    /// <summary>
    /// The first fault found is the one reported. A text equal to the English is a fault only above
    /// two words, since short ones can be the same in both languages.
    /// </summary>
    private static string? FaultOf(string text, string english) =>
        string.IsNullOrWhiteSpace(text) ? "is missing"
        : text == english && Word().Count(english) > 2 ? "copies the English"
        : !PlaceholdersOf(text).SequenceEqual(PlaceholdersOf(english)) ? "has other placeholders than the English"
        : null;

    /// <summary>
    /// Sorted, so a translation may put {1} before {0}, but each placeholder must appear as often
    /// as in the English.
    /// </summary>
    private static IEnumerable<string> PlaceholdersOf(string text) =>
        Placeholder().Matches(text).Select(match => match.Value).Order();

    /// <summary>
    /// The compiler fills in the path of this file when the argument is left out. Three steps up
    /// from its folder, Texts, lie the tests and src folders.
    /// </summary>
    private static string FindSources([CallerFilePath] string thisFile = "") =>
        Path.GetFullPath(Path.Combine(Path.GetDirectoryName(thisFile)!, "..", "..", "..", "src"));

    /// <summary>
    /// Finds literals such as "[save_notice_new_game]", but not interpolated ones. The space before
    /// the closing quotes only keeps them apart from the pattern's own last quote, and the option
    /// makes the pattern ignore it.
    /// </summary>
    [GeneratedRegex("""(?<!\$)"(\[[A-Za-z][\w ]+\])" """, RegexOptions.IgnorePatternWhitespace)]
    private static partial Regex KeyLiteral();

    /// <summary>
    /// A brace outside a whole placeholder matches by itself, so a translation with a broken "{0"
    /// differs from the English.
    /// </summary>
    [GeneratedRegex(@"\{\d\}|[{}]")]
    private static partial Regex Placeholder();

    [GeneratedRegex(@"\p{L}+")]
    private static partial Regex Word();
}
