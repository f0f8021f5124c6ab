using System.Text.Encodings.Web;
using System.Text.Json;
using Reveille.Sheets.Parsers;

namespace Reveille.Sheets;

/// <summary>Knows which sources make which sheet, and writes each sheet as a JSON file of its name.</summary>
public sealed class SheetConverter(string contentFolder, string outputFolder)
{
    private static readonly JsonSerializerOptions Compact = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public void ConvertAll()
    {
        Directory.CreateDirectory(outputFolder);
        Convert("Economy", new DefaultParser());
        Convert("Missions", new MissionParser());
        for (var baseId = 0; baseId < 3; baseId++)
        {
            Convert($"Upgrades{baseId}", new UpgradeParser(Console.Error.WriteLine));
        }

        SaveSheetIntoJson(TextSheet.Merge(Path.Combine(contentFolder, "Texts")), "Texts");
    }

    private void Convert(string sheetName, IParser parser)
    {
        var source = Path.Combine(contentFolder, "Sheets", sheetName + ".csv");
        SaveSheetIntoJson(File.Exists(source) ? SheetException.InFile(source, parser.ParseObject) : parser.ParseObject(""), sheetName);
    }

    private void SaveSheetIntoJson(object rows, string sheetName) =>
        File.WriteAllText(Path.Combine(outputFolder, sheetName + ".json"), JsonSerializer.Serialize(rows, Compact));
}
