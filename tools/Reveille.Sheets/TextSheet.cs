/*
 * Builds one table of texts from the language folders, with a row per key and a cell per language
 * in the order of Languages.Codes. The language in column 0 is read first and alone creates rows;
 * later languages can only fill them in. Keys keep the order in which they were first met, and
 * files are taken in ordinal order, so the output does not depend on how the file system lists
 * them.
 */
namespace Reveille.Sheets;

/// <summary>Merges the texts, kept as a folder per language with a file per area, into rows with a cell per language.</summary>
public static class TextSheet
{
    public static List<DefaultConfigInitializer> Merge(string textsFolder)
    {
        var cells = new OrderedDictionary<string, string[]>();
        foreach (var (column, code) in Languages.Codes.Index())
        {
            var folder = Path.Combine(textsFolder, code);
            var files = Directory.Exists(folder) ? Directory.GetFiles(folder, "*.csv") : [];
            foreach (var file in files.Order(StringComparer.Ordinal))
            {
                SheetException.InFile(file, csv => AddColumn(cells, column, csv));
            }
        }

        // A null cell marks a text that this language did not give; it becomes empty only here,
        // after the duplicate checks that rely on null.
        return [.. cells.Select(row => new DefaultConfigInitializer(row.Key, Array.ConvertAll(row.Value, text => text ?? "")))];
    }

    private static int AddColumn(OrderedDictionary<string, string[]> cells, int column, string csv)
    {
        var rows = CsvRow.ReadAll(csv);
        if (rows is not [{ Cells: ["key", "text"] }, ..])
        {
            throw new SheetException(1, "The first line must be: key,text");
        }

        foreach (var row in rows.Skip(1))
        {
            if (row.Cells is not [var key, var text])
            {
                throw new SheetException(row.Number, $"{row[0]} must have one text; put a text that holds a comma in quotes.");
            }

            // TryAdd keeps an existing row, so a key repeated in the first language reaches the
            // duplicate check below instead of wiping its earlier text.
            if (column == 0)
            {
                cells.TryAdd(key, new string[Languages.Codes.Count]);
            }

            var texts = cells.GetValueOrDefault(key) ?? throw new SheetException(row.Number, $"{key} has no English text.");
            // A backslash followed by n in the sheet becomes a real line break.
            texts[column] = texts[column] == null
                ? text.Replace(@"\n", "\n")
                : throw new SheetException(row.Number, $"{key} is given twice in this language.");
        }

        // The count merely satisfies InFile, which needs a function with a result.
        return rows.Count;
    }
}
