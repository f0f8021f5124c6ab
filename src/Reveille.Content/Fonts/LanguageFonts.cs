namespace Reveille.Content.Fonts;

/// <summary>Keeps the current language's own font first in line, since the same character is drawn differently in each.</summary>
public sealed class LanguageFonts : Component
{
    private LocalizationManager _localization = null!;

    public void Construct(LocalizationManager localization) => _localization = localization;

    protected override void OnCreated()
    {
        _localization.ChangeLanguageAction += Choose;
        Choose();
    }

    private void Choose() => Typography.Current.Fonts = _localization.CurrentLanguage switch
    {
        SystemLanguage.Japanese => GameFonts.Japanese,
        SystemLanguage.Korean => GameFonts.Korean,
        _ => GameFonts.Default,
    };
}
