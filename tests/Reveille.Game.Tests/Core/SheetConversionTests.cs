/*
 * Feeds small hand-written CSV texts to the sheet parsers and the text merger, and checks both the
 * converted values and the errors. The parser tests pass their text in memory, while the merge
 * tests write language folders below a temporary directory that belongs to one test instance and
 * is deleted in Dispose. Faults are expected as a SheetException that names the row and the
 * reason, and for merged texts also the file.
 */
using Reveille.Sheets;
using Reveille.Sheets.Parsers;

namespace Reveille.Game.Tests.Core;

public sealed class SheetConversionTests : IDisposable
{
    /// <summary>
    /// The need columns stand here twice, so a single row can give two needs.
    /// </summary>
    private const string UpgradeHeader = "key,needs_param_name,needs_param_value,needs_param_name,needs_param_value,"
        + "additive_param_name,additive_param_value,icon_param_name\n";

    private readonly DirectoryInfo _texts = Directory.CreateTempSubdirectory();

    public void Dispose() => _texts.Delete(recursive: true);

    [Fact]
    public void An_upgrade_row_keeps_what_is_not_zero_and_reports_an_unknown_picture()
    {
        var reports = new List<string>();

        var rows =
            new UpgradeParser(reports.Add).ParseObject(
                UpgradeHeader + "Bed_1_upgrade_1,Electricity,0,Water,5,Hunger,1'000.5,Bunk");

        var row = Assert.Single((List<UpgradeConfigInitializator>)rows);
        // Electricity came with 0 and is dropped, so only Water with 5 remains.
        Assert.Equal([new(NeedsType.Water, 5)], row.NeedsValue.ToList());
        // The apostrophe in 1'000.5 groups thousands and is skipped, while the point marks the
        // decimals.
        Assert.Equal(1000.5f, row.AdditiveValue[AdditiveType.Hunger]);
        Assert.EndsWith("Bed_1_upgrade_1 and spriteName Bunk isn`t in SpriteName enum", Assert.Single(reports));
    }

    [Fact]
    public void A_repeated_kind_or_a_missing_column_fails_with_its_row_and_reason()
    {
        var repeated =
            Assert.Throws<SheetException>(
                () => new UpgradeParser(Assert.Fail).ParseObject(UpgradeHeader + "A\nB,Water,1,Water,2"));
        var missing = Assert.Throws<SheetException>(() => new MissionParser().ParseObject("base_Id,phrase_key\n0,a"));

        // Rows count from 1 with the header included: A is row 2 and B row 3, and a missing column
        // is blamed on row 1.
        Assert.Equal((3, "B gives Water twice."), (repeated.Row, repeated.Message));
        Assert.Equal((1, "The column Text is missing."), (missing.Row, missing.Message));
    }

    [Fact]
    public void Texts_are_merged_into_a_cell_per_language()
    {
        Write("en/a.csv", "[a],\"One, \"\"two\"\"\\nthree\"");
        Write("fr/other.csv", "[a],Un");

        var row = Assert.Single(TextSheet.Merge(_texts.FullName));

        // The row has 14 cells, one per language: English first, French third, and empty text
        // where no file gives the key. The file names differ, so entries meet by key alone.
        Assert.Equal(["One, \"two\"\nthree", "", "Un", .. Enumerable.Repeat("", 11)], row.Pair);
    }

    [Theory]
    [InlineData("en/b.csv", "[a],Again", "twice")]
    [InlineData("de/a.csv", "[b],Waise", "no English")]
    [InlineData("de/a.csv", "[a],Eins, zwei", "quotes")]
    public void A_faulty_text_fails_with_its_file_row_and_reason(string file, string line, string reason)
    {
        Write("en/a.csv", "[a],One");
        var path = Write(file, line);

        var error = Assert.Throws<SheetException>(() => TextSheet.Merge(_texts.FullName));

        Assert.Equal((path, 2), (error.Sheet, error.Row));
        Assert.Contains(reason, error.Message);
    }

    /// <summary>
    /// Returns the full path because the error is expected to carry exactly that as its sheet.
    /// </summary>
    private string Write(string file, string line)
    {
        var path = Path.GetFullPath(file, _texts.FullName);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, $"key,text\n{line}\n");
        return path;
    }
}
