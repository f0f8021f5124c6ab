namespace Reveille.Content.Fonts;

/// <summary>
/// The shipped fonts: one rounded face for all alphabets, backed by a font each for Japanese, Korean and Chinese.
/// </summary>
public static class GameFonts
{
    private static readonly TrueTypeFont Rounded = Load("Nunito");
    private static readonly TrueTypeFont JapaneseFont = Load("NotoSansJP");
    private static readonly TrueTypeFont KoreanFont = Load("NotoSansKR");
    private static readonly TrueTypeFont ChineseFont = Load("NotoSansSC");

    public static FontStack Default { get; } = new(Rounded, ChineseFont, JapaneseFont, KoreanFont);

    public static FontStack Japanese { get; } = new(Rounded, JapaneseFont, ChineseFont, KoreanFont);

    public static FontStack Korean { get; } = new(Rounded, KoreanFont, ChineseFont, JapaneseFont);

    private static TrueTypeFont Load(string family)
    {
        using var stream = typeof(GameFonts).Assembly.GetManifestResourceStream($"Reveille.Content.Fonts.{family}.ttf")!;
        var file = new byte[stream.Length];
        stream.ReadExactly(file);
        return new TrueTypeFont(file);
    }
}
