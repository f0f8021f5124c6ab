namespace Reveille.Sheets.Parsers;

/// <summary>Takes every row, the header too, as a key followed by its cells.</summary>
public sealed class DefaultParser : IParser
{
    public object ParseObject(string csv) =>
        CsvRow.ReadAll(csv).ConvertAll(row => new DefaultConfigInitializer(row[0], row.Cells[1..]));
}
