using System.Globalization;

namespace Reveille.Sheets.Expansion;

/// <summary>A line of a compact source, read by column name. Unlike a sheet, it forgives no typing error.</summary>
public sealed class SourceLine(CsvRow header, CsvRow row)
{
    public string Name => row[0];

    public string this[string column] => header.ColumnsNamed(column) is [var index]
        ? row[index]
        : throw new SheetException(header.Number, $"There must be one column \"{column}\".");

    public static List<SourceLine> ReadAll(string csv) =>
        CsvRow.ReadAll(csv) is [var header, .. var rows] ? rows.ConvertAll(row => new SourceLine(header, row)) : [];

    /// <summary>The cell's numbers; none when it is empty.</summary>
    public double[] Numbers(string column, char separator = '/') =>
        Array.ConvertAll(this[column].Split(separator, StringSplitOptions.RemoveEmptyEntries), Number);

    /// <summary>
    /// The value for one base of a cell such as 12/24/36. A single value holds for all, and an empty cell is 0.
    /// </summary>
    public double For(int baseId, string column) => Numbers(column) switch
    {
        [] => 0,
        [var everywhere] => everywhere,
        var perBase when baseId < perBase.Length => perBase[baseId],
        _ => throw Fault($"\"{column}\" has no value for base {baseId}"),
    };

    /// <summary>A list such as "Hunger:2 Health:1". A stat without an amount counts 1.</summary>
    public IEnumerable<(AdditiveType Kind, double Amount)> Stats() =>
        from entry in this["stats"].Split(' ', StringSplitOptions.RemoveEmptyEntries)
        let parts = entry.Split(':')
        select (Member<AdditiveType>(parts[0]), parts.Length > 1 ? Number(parts[1]) : 1);

    public SpriteName Sprite(string column) => Member<SpriteName>(this[column]);

    private T Member<T>(string name)
        where T : struct, Enum =>
            Enum.TryParse<T>(name, out var member) ? member : throw Fault($"\"{name}\" is no {typeof(T).Name}");

    private double Number(string text) =>
        double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value)
            ? value
            : throw Fault($"\"{text}\" is no number");

    private SheetException Fault(string reason) => new(row.Number, $"{Name}: {reason}.");
}
