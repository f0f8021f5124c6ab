/*
 * Converts an upgrade sheet, one row at a time, into the objects that are written as JSON.
 * ParseObject first finds the columns once from the header, then Amounts and Sprite read each row
 * through those positions. A kind given twice in a row throws a SheetException, while an unknown
 * sprite name only goes to the report callback and the row is kept.
 */
namespace Reveille.Sheets.Parsers;

/// <summary>Reads the rows of buildings and object levels. Needs, costs and stats each take any number of column pairs.</summary>
/// <param name="report">Hears of faults that do not stop the conversion.</param>
public sealed class UpgradeParser(Action<string> report) : IParser
{
    public object ParseObject(string csv)
    {
        var rows = CsvRow.ReadAll(csv);
        var header = rows.FirstOrDefault() ?? new CsvRow(1, []);
        var needs = Pairs(header, "needs");
        var costs = Pairs(header, "currency");
        var stats = Pairs(header, "additive");
        var icon = header.ColumnsNamed("icon_param_name").LastOrDefault(-1);
        var photo = header.ColumnsNamed("building_photo_name").LastOrDefault(-1);
        var description = header.ColumnsNamed("description").LastOrDefault(-1);
        return rows.Skip(1).Select(row => new UpgradeConfigInitializator
        {
            Key = row[0],
            NeedsValue = Amounts<NeedsType, int>(row, needs, row.Integer),
            CurrencyValue = Amounts<CurrencyType, int>(row, costs, row.Integer),
            AdditiveValue = Amounts<AdditiveType, float>(row, stats, row.Decimal),
            SpriteName = Sprite(row, icon),
            BuildPhoto = Sprite(row, photo),
            Description = description < 0 ? null : row[description],
        }).ToList();
    }

    /// <summary>
    /// Joins the first name column to the first value column, the second to the second, and so on.
    /// Zip stops at the shorter list, so a column without a partner is ignored.
    /// </summary>
    private static (int Name, int Value)[] Pairs(CsvRow header, string kind) =>
        [.. header.ColumnsNamed($"{kind}_param_name").Zip(header.ColumnsNamed($"{kind}_param_value"))];

    private static Dictionary<TKind, TAmount> Amounts<TKind, TAmount>(
        CsvRow row,
        (int Name, int Value)[] pairs,
        Func<int, TAmount> read)
        where TKind : struct, Enum
        where TAmount : INumber<TAmount>
    {
        var amounts = new Dictionary<TKind, TAmount>();
        foreach (var (name, value) in pairs)
        {
            var kind = row.Member<TKind>(name);
            // A zero amount is left out, so "Electricity,0,Water,20,Duration,0" yields just Water
            // with 20. For the same reason a kind may be repeated if no more than one of its
            // amounts is other than zero.
            if (!TAmount.IsZero(read(value)) && !amounts.TryAdd(kind, read(value)))
            {
                throw new SheetException(row.Number, $"{row[0]} gives {kind} twice.");
            }
        }

        return amounts;
    }

    private SpriteName Sprite(CsvRow row, int column)
    {
        // An empty cell passes silently. After a failed parse the sprite holds the enum's default
        // value, which is what the row then gets.
        if (!Enum.TryParse<SpriteName>(row[column], out var sprite) && row[column].Length > 0)
        {
            report(
                $"{nameof(UpgradeParser)} upgradable with name: {row[0]} and spriteName {row[column]} isn`t in SpriteName enum");
        }

        return sprite;
    }
}
