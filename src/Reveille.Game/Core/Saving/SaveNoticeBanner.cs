namespace Reveille.Game.Core.Saving;

/// <summary>
/// Tells the player, in a banner above every screen, when a damaged save was replaced or the game cannot save.
/// It goes away when clicked, or after a while.
/// </summary>
public sealed class SaveNoticeBanner(Button banner, LocalizationText message) : Component
{
    private const float SecondsShown = 15;

    private readonly IPreferences _preferences = GameEngine.Current.Services.Get<IPreferences>();
    private SaveManager _saveManager = null!;
    private bool _isListening;
    private double _hideTime;

    public void Construct(SaveManager saveManager, SignalBus signalBus)
    {
        _saveManager = saveManager;

        // The first report of progress means that the save and the texts are loaded.
        signalBus.Subscribe<LoadingProgressSignal>(StartListening);
    }

    protected override void OnCreated()
    {
        banner.GameObject.SetActive(false);
        banner.Clicked += () => _hideTime = 0;
    }

    protected override void Update()
    {
        if (_isListening && _preferences.TryTakeNotice(out var notice))
        {
            Show(notice);
        }

        banner.GameObject.SetActive(Time.UnscaledElapsed < _hideTime);
    }

    private void StartListening()
    {
        if (!_isListening && _saveManager.Recovery != SaveRecovery.None)
        {
            Show(
                _saveManager.Recovery == SaveRecovery.UsedLastGood
                    ? PreferencesNotice.UsedLastGood
                    : PreferencesNotice.StartedEmpty);
        }

        _isListening = true;
    }

    private void Show(PreferencesNotice notice)
    {
        _hideTime = Time.UnscaledElapsed + SecondsShown;
        message.ChangeKey(notice switch
        {
            PreferencesNotice.UsedLastGood => "[save_notice_last_good]",
            PreferencesNotice.StartedEmpty => "[save_notice_new_game]",
            _ => "[save_notice_write_failed]",
        });
    }
}
