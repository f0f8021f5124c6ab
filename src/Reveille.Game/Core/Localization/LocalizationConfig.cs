/*
 * Indexes the rows of a sheet by key; until LoadConfig has run, each lookup finds nothing.
 */
namespace Reveille.Game.Core.Localization;

/// <summary>The table of texts: a row per key and a column per language.</summary>
public sealed class LocalizationConfig(DataController data) : IConfig
{
    private const int ColumnOfUnknownLanguage = 1;

    private Dictionary<string, DefaultConfigInitializer> _items = [];

    public void LoadConfig(string sheetName) =>
        _items = data.ReadSheetFromJson<DefaultConfigInitializer>(sheetName).IndexBy(row => row.Key);

    public DefaultConfigInitializer? GetItemByKey(string key) => _items.GetValueOrDefault(key);

    /// <summary>
    /// A negative answer from ColumnOf becomes column 1, while column 0 is kept.
    /// </summary>
    public int GetIndexOfLanguage(SystemLanguage language) =>
        Languages.ColumnOf(language) is >= 0 and var column ? column : ColumnOfUnknownLanguage;

    /// <summary>
    /// Reads column 0 whatever language is current; null for an unknown key.
    /// </summary>
    public string? GetCurrentLanguageTitle(string key) => GetItemByKey(key)?.Pair[0];
}
