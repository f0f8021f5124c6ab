using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;
using Reveille.Content.Fonts;
using Reveille.Content.Icons;
using Reveille.Sheets;

namespace Reveille.Game.Tests.Texts;

public sealed partial class TextCoverageTests
{
    private static readonly string Sources = FindSources();
    private static readonly List<DefaultConfigInitializer> Rows =
        TextSheet.Merge(Path.Combine(Sources, "Reveille.Content", "Texts"));

    [Fact]
    public void Every_key_in_the_code_has_a_text()
    {
        var keys = Directory.EnumerateFiles(Sources, "*.cs", SearchOption.AllDirectories)
            .SelectMany(file => KeyLiteral().Matches(File.ReadAllText(file)))
            .Select(match => match.Groups[1].Value);

        Assert.Empty(keys.Except(Rows.Select(row => row.Key)));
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

    private static string FindSources([CallerFilePath] string thisFile = "") =>
        Path.GetFullPath(Path.Combine(Path.GetDirectoryName(thisFile)!, "..", "..", "..", "src"));

    [GeneratedRegex("""(?<!\$)"(\[[A-Za-z][\w ]+\])" """, RegexOptions.IgnorePatternWhitespace)]
    private static partial Regex KeyLiteral();
}
