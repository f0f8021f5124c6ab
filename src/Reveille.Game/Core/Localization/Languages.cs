using System.Globalization;

namespace Reveille.Game.Core.Localization;

/// <summary>The offered languages, in the order of the text sheet's columns.</summary>
public static class Languages
{
    private static readonly (SystemLanguage Language, string Code)[] Columns =
    [
        (SystemLanguage.English, "en"),
        (SystemLanguage.Ukrainian, "uk"),
        (SystemLanguage.French, "fr"),
        (SystemLanguage.Italian, "it"),
        (SystemLanguage.Spanish, "es"),
        (SystemLanguage.German, "de"),
        (SystemLanguage.Russian, "ru"),
        (SystemLanguage.Polish, "pl"),
        (SystemLanguage.Portuguese, "pt"),
        (SystemLanguage.Indonesian, "id"),
        (SystemLanguage.Japanese, "ja"),
        (SystemLanguage.Turkish, "tr"),
        (SystemLanguage.Korean, "ko"),
        (SystemLanguage.Chinese, "zh"),
    ];

    public static IReadOnlyList<SystemLanguage> Offered { get; } = [.. Columns.Select(column => column.Language)];

    /// <summary>The two-letter code of each offered language.</summary>
    public static IReadOnlyList<string> Codes { get; } = [.. Columns.Select(column => column.Code)];

    /// <summary>The language of the host's culture, else of the system's, if it is offered; otherwise English.</summary>
    public static SystemLanguage OfDevice =>
        FromCode((GameEngine.Current.Services.Find<CultureInfo>() ?? CultureInfo.CurrentUICulture).TwoLetterISOLanguageName);

    public static SystemLanguage FromCode(string code) =>
        Columns[Math.Max(0, Array.FindIndex(Columns, column => column.Code == code))].Language;

    /// <summary>The language's column, or -1 when it is not offered.</summary>
    public static int ColumnOf(SystemLanguage language) => Array.FindIndex(Columns, column => column.Language == language);
}
