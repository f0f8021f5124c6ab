using System.Globalization;
using nietras.SeparatedValues;

namespace Reveille.Sheets;

/// <summary>One row of a CSV text and its number. A cell that is missing or does not parse reads as nothing or 0.</summary>
public sealed record CsvRow(int Number, string[] Cells)
{
    public bool IsBlank => Cells.All(cell => cell.Length == 0);

    public string this[int column] => Cells.ElementAtOrDefault(column) ?? "";

    /// <summary>The rows that hold anything.</summary>
    public static List<CsvRow> ReadAll(string csv)
    {
        using var reader = Sep.New(',')
            .Reader(options => options with { HasHeader = false, Unescape = true, DisableColCountCheck = true })
            .FromText(csv);
        var rows = new List<CsvRow>();
        foreach (var row in reader)
        {
            rows.Add(new CsvRow(row.RowIndex + 1, row[..].ToStringsArray()));
        }

        return rows.FindAll(row => !row.IsBlank);
    }

    public int Integer(int column) => int.TryParse(this[column], CultureInfo.InvariantCulture, out var value) ? value : 0;

    /// <summary>Apostrophes may group the digits.</summary>
    public float Decimal(int column) =>
        float.TryParse(this[column].Replace("'", ""), NumberStyles.Float, CultureInfo.InvariantCulture, out var value)
            ? value
            : 0;

    public T Member<T>(int column)
        where T : struct, Enum => Enum.TryParse<T>(this[column], out var member) ? member : default;

    /// <summary>The positions of the cells that hold exactly this text.</summary>
    public int[] ColumnsNamed(string name) => [.. Cells.Index().Where(cell => cell.Item == name).Select(cell => cell.Index)];
}
