/*
 * Drives the whole conversion from the content folder to JSON files in the output folder.
 * ConvertAll passes each source under Sheets through Read, which ties failures to a file path, and
 * saves the result under the sheet's name. Upgrades take an extra step: the expander writes out a
 * full sheet for each base in memory, and UpgradeParser then reads that text back.
 */
using System.Text.Encodings.Web;
using System.Text.Json;
using Reveille.Sheets.Expansion;
using Reveille.Sheets.Parsers;

namespace Reveille.Sheets;

/// <summary>Knows which sources make which sheet, and writes each sheet as a JSON file of its name.</summary>
public sealed class SheetConverter(string contentFolder, string outputFolder)
{
    private static readonly JsonSerializerOptions Compact = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public void ConvertAll()
    {
        Directory.CreateDirectory(outputFolder);
        SaveSheetIntoJson(Read("Economy", new DefaultParser().ParseObject), "Economy");
        SaveSheetIntoJson(Read("Missions", new MissionParser().ParseObject), "Missions");
        var curves = Read("Curves", csv => new Curves(csv));
        // The curves are shared, but rooms and furniture are read again for each base, since the
        // expander picks that base's figures.
        for (var baseId = 0; baseId < SaveData.BaseCount; baseId++)
        {
            var expander = new UpgradeExpander(curves, baseId);
            var sheet =
                UpgradeExpander.ToSheet([.. Read("Rooms", expander.ExpandRooms), .. Read("Furniture", expander.ExpandFurniture)]);
            SaveSheetIntoJson(new UpgradeParser(Console.Error.WriteLine).ParseObject(sheet), $"Upgrades{baseId}");
        }

        SaveSheetIntoJson(TextSheet.Merge(Path.Combine(contentFolder, "Texts")), "Texts");
    }

    /// <summary>
    /// The parse function must finish its work before it returns, because a lazy result would fail
    /// outside InFile and lose the file's path.
    /// </summary>
    private T Read<T>(string sourceName, Func<string, T> parse) =>
        SheetException.InFile(Path.Combine(contentFolder, "Sheets", sourceName + ".csv"), parse);

    /// <summary>
    /// Declared as object, the rows are serialized by their runtime type.
    /// </summary>
    private void SaveSheetIntoJson(object rows, string sheetName) =>
        File.WriteAllText(Path.Combine(outputFolder, sheetName + ".json"), JsonSerializer.Serialize(rows, Compact));
}
