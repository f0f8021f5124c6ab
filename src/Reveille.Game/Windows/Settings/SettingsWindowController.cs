/*
 * Connects the settings view to the saved settings. Init fills the controls from the save and
 * attaches their handlers, so Construct must have run first. After that, each click on a switch or
 * a language arrow changes the setting, takes effect at once and ends in ForceSave, with no
 * separate confirm step.
 */
namespace Reveille.Game.Windows.Settings;

/// <summary>Applies and saves each setting as it is changed.</summary>
public sealed class SettingsWindowController : UIScreenController<SettingsWindow>
{
    private UIManager _uiManager = null!;
    private SaveManager _saveManager = null!;
    private LocalizationManager _localizationManager = null!;

    private SettingsModel SettingsModel => _saveManager.PrefsData.SettingsModel;

    private SystemLanguage Language => (SystemLanguage)SettingsModel.GetCurrentLanguageIndex();

    public void Construct(UIManager uiManager, SaveManager saveManager, LocalizationManager localizationManager)
    {
        _uiManager = uiManager;
        _saveManager = saveManager;
        _localizationManager = localizationManager;
    }

    public override void Init(UIScreen uiScreen)
    {
        base.Init(uiScreen);
        View.CloseWindowButton.Clicked += () => _uiManager.TryHideLastWindow().Forget();
        Bind(View.MusicButton, SettingType.Music, _audioManager.MuteMusicPlayer);
        Bind(View.SoundButton, SettingType.Sound, _audioManager.MuteSoundPlayer);
        View.PreviousLanguageButton.Clicked += () => ChangeLanguage(forwards: false);
        View.NextLanguageButton.Clicked += () => ChangeLanguage(forwards: true);
        View.CurrentLanguageText.Text = Language.ToString();
        View.RateNowButton.Clicked += () => StoreRating.Rate(View.StorePage, _saveManager);
    }

    /// <summary>
    /// The saved value only positions the switch and does not call apply; a later click stores the
    /// new state, applies it and saves, in that order.
    /// </summary>
    private void Bind(SwitcherButton switcher, SettingType setting, Action<bool> apply) =>
        switcher.Init(SettingsModel.IsSettingEnabled(setting), isOn =>
        {
            SettingsModel.SetSetting(isOn, setting);
            apply(isOn);
            _saveManager.ForceSave();
        });

    private void ChangeLanguage(bool forwards)
    {
        var languages = SettingsModel.AvailableSystemLanguages.ToList();
        // Steps wrap at both ends. With three languages, forwards from index 2 gives 3 % 3 = 0,
        // and backwards from 0 gives -1, which picks the last. A language that is not in the list
        // has index -1, so forwards starts at the first.
        var next = languages.IndexOf(Language) + (forwards ? 1 : -1);
        _localizationManager.ChangeLanguage(next < 0 ? languages[^1] : languages[next % languages.Count]);
        View.CurrentLanguageText.Text = _localizationManager.TryTranslate("[Language_name]");
        _saveManager.ForceSave();
    }
}
