using System.Text.Json;
using System.Text.Json.Serialization;

namespace Reveille.Game.Core.Config;

/// <summary>Reads the sheets in the JSON form that the build gives them.</summary>
/// <param name="openSheet">Opens the sheet of a name, or gives null when there is none.</param>
public sealed class DataController(Func<string, Stream?> openSheet)
{
    private static readonly JsonSerializerOptions NamesOrNumbers = new() { Converters = { new JsonStringEnumConverter() } };

    public List<TRow> ReadSheetFromJson<TRow>(string sheetName)
        where TRow : IPhrase => Read<List<TRow>>(sheetName);

    /// <summary>Reads a sheet whose rows are grouped by base id.</summary>
    public Dictionary<int, List<TRow>> ReadSheetFromJsonToDictionary<TRow>(string sheetName)
        where TRow : IPhrase => Read<Dictionary<int, List<TRow>>>(sheetName);

    private T Read<T>(string sheetName)
    {
        using var json = openSheet(sheetName) ?? throw new FileNotFoundException($"There is no sheet named {sheetName}.");
        return JsonSerializer.Deserialize<T>(json, NamesOrNumbers) ?? throw new JsonException($"The sheet {sheetName} is empty.");
    }
}
