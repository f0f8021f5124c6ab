/*
 * Holds the switches, the chosen language and the rate-us answer as saved properties that other
 * classes change only through the methods here. IsSettingEnabled and SetSetting map each
 * SettingType to its own property. The stored language counts only once IsLanguageSetted is true;
 * until then GetCurrentLanguageIndex goes by the device.
 */
namespace Reveille.Game.Core.Models;

/// <summary>The player's switches and choice of language.</summary>
public sealed class SettingsModel : ISaveData
{
    private readonly IReadOnlyList<SystemLanguage> _availableLanguages = Languages.Offered;

    [Saved]
    public bool IsSoundEnabled { get; private set; } = true;

    [Saved]
    public bool IsVibrationEnabled { get; private set; } = true;

    [Saved]
    public bool IsMusicEnabled { get; private set; } = true;

    [Saved]
    public int LanguageIndex { get; private set; }

    [Saved]
    public bool IsLanguageSetted { get; private set; }

    [Saved]
    public bool IsRateUsAccepted { get; private set; }

    public IReadOnlyList<SystemLanguage> AvailableSystemLanguages => _availableLanguages;

    /// <summary>
    /// A value without a case reads as off here and is ignored by SetSetting, so a new SettingType
    /// needs a case in both.
    /// </summary>
    public bool IsSettingEnabled(SettingType settingType) => settingType switch
    {
        SettingType.Music => IsMusicEnabled,
        SettingType.Sound => IsSoundEnabled,
        SettingType.Vibration => IsVibrationEnabled,
        _ => false,
    };

    public void SetSetting(bool setting, SettingType settingType)
    {
        switch (settingType)
        {
            case SettingType.Music:
                IsMusicEnabled = setting;
                break;
            case SettingType.Sound:
                IsSoundEnabled = setting;
                break;
            case SettingType.Vibration:
                IsVibrationEnabled = setting;
                break;
        }
    }

    /// <summary>The player's choice; before one is made, the device's language if it is offered, else English.</summary>
    public int GetCurrentLanguageIndex() =>
        IsLanguageSetted ? LanguageIndex : (int)Languages.OfDevice;

    public void SetLanguage(SystemLanguage language)
    {
        IsLanguageSetted = true;
        // This is the enum member's number, not a position in AvailableSystemLanguages.
        LanguageIndex = (int)language;
    }

    public void SetRateUsAccept(bool isAccept) => IsRateUsAccepted = isAccept;
}
