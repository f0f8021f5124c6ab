namespace Reveille.Game.Core.Localization;

/// <summary>Translates bracketed keys into the current language.</summary>
public sealed class LocalizationManager : Component
{
    private SystemLanguage _currentLanguage = SystemLanguage.English;
    private SaveManager _saveManager = null!;
    private GameConfig _gameConfig = null!;

    /// <summary>Raised when the language has been set, at start and on each change.</summary>
    public event Action? ChangeLanguageAction;

    public SystemLanguage CurrentLanguage => _currentLanguage;

    public int CurrentIndexLanguage { get; private set; }

    private LocalizationConfig Texts => _gameConfig.LocalizationConfig;

    private SettingsModel Settings => _saveManager.PrefsData.SettingsModel;

    public void Construct(SaveManager saveManager, GameConfig gameConfig)
    {
        _saveManager = saveManager;
        _gameConfig = gameConfig;
    }

    public void SetLanguageOnStart() => Use((SystemLanguage)Settings.GetCurrentLanguageIndex());

    /// <summary>Records the player's choice; the caller asks for the save.</summary>
    public void ChangeLanguage(SystemLanguage language)
    {
        Settings.SetLanguage(language);
        Use(language);
    }

    /// <summary>The text in the current language, else in English. An unknown key is logged and shown as it is.</summary>
    public string TryTranslate(string key)
    {
        if (Texts.GetItemByKey(key) is not { } row)
        {
            Log.Error("problem with key: " + key);
            return key;
        }

        var text = row.Pair.ElementAtOrDefault(CurrentIndexLanguage);
        return string.IsNullOrEmpty(text) ? row.Pair[0] : text;
    }

    public Dictionary<SystemLanguage, string> GetAvailableLanguages() =>
        Settings.AvailableSystemLanguages.ToDictionary(language => language, language => TryTranslate(language.ToString()));

    public string? GetCurrentLanguageTitle() => Texts.GetCurrentLanguageTitle(_currentLanguage.ToString());

    public string GetEnumTranslation(AdditiveType type) => TryTranslate(KeyOf(type));

    /// <summary>The key of a stat's name; empty for a stat that is never named.</summary>
    public static string KeyOf(AdditiveType type) => type switch
    {
        AdditiveType.Happiness => "[soldiers_stats_happiness]",
        AdditiveType.Health => "[stats_Health]",
        AdditiveType.Hygiene => "[soldiers_stats_hygiene]",
        AdditiveType.Hunger => "[soldiers_stats_hunger]",
        AdditiveType.Electricity => "[base_stats_electricity]",
        AdditiveType.Discipline => "[stats_dicipline]",
        AdditiveType.Battle_skills or AdditiveType.Duration => "[soldiers_stats_battle_skills]",
        AdditiveType.Srg_Health => "[soldiers_stats_srg_health]",
        AdditiveType.Srg_Attack => "[soldiers_stats_srg_attack]",
        AdditiveType.Srg_Spead => "[soldiers_stats_Srg_spead]",
        AdditiveType.Srg_Controll => "[soldiers_stats_Controll]",
        AdditiveType.Water => "[base_stats_Water]",
        AdditiveType.Capacity => "[base_stats_capacity]",
        _ => "",
    };

    private void Use(SystemLanguage language)
    {
        _currentLanguage = language;
        CurrentIndexLanguage = Texts.GetIndexOfLanguage(language);
        ChangeLanguageAction?.Invoke();
    }
}
