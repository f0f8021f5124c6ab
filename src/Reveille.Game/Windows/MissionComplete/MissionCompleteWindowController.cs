namespace Reveille.Game.Windows.MissionComplete;

/// <summary>Lets the player claim the first finished mission, once.</summary>
public sealed class MissionCompleteWindowController : UIScreenController<MissionCompleteWindow>
{
    private MissionController _missionController = null!;
    private OfferController _offerController = null!;
    private LocalizationManager _localizationManager = null!;
    private RewardCourier _rewardCourier = null!;
    private SaveManager _saveManager = null!;
    private UIManager _uiManager = null!;
    private SpritesConfig _spritesConfig = null!;
    private VibrationManager _vibrationManager = null!;

    // Set only while there is something to claim.
    private Mission? _mission;
    private string? _claimedKey;
    private Task? _hiding;

    public void Construct(
        MissionController missionController,
        OfferController offerController,
        LocalizationManager localizationManager,
        RewardCourier rewardCourier,
        SaveManager saveManager,
        UIManager uiManager,
        SpritesConfig spritesConfig,
        VibrationManager vibrationManager)
    {
        _missionController = missionController;
        _offerController = offerController;
        _localizationManager = localizationManager;
        _rewardCourier = rewardCourier;
        _saveManager = saveManager;
        _uiManager = uiManager;
        _spritesConfig = spritesConfig;
        _vibrationManager = vibrationManager;
    }

    public override void Init(UIScreen uiScreen)
    {
        base.Init(uiScreen);
        View.CompleteMissionButton.Clicked += Claim;
        View.BackgroundButton.Clicked += Claim;
    }

    public override void Display(UIArguments? arguments)
    {
        _audioManager.PlaySound(TrackName.Mission_Complete).Forget();
        _mission = _missionController.GetFirstCompletedMission();
        if (_mission?.MissionConfigInitializer is { } row)
        {
            View.MissionDescriptionText.Text = _localizationManager.TryTranslate(row.PhraseKey);
            View.CurrencyCountText.Text = $"{row.CurrencyValue.Value}";
            View.CurrencyImage.Picture = _spritesConfig.GetSpriteByName(MissionView.PictureOf(row.CurrencyValue.Key));
        }
    }

    public override Task OnShow()
    {
        // It can be claimed while it is still rising, and must then count as open or it would never close.
        IsHide = false;
        _hiding = null;
        return base.OnShow();
    }

    /// <summary>The screen manager hides a closed window again before it opens the next; that must not replay anything.</summary>
    public override Task OnHide() => IsHide ? Task.CompletedTask : _hiding ??= Leave();

    public Task GetRewardFromMission(Mission mission)
    {
        // The claim reaches the disk only with the reward, which the courier pays when the coins land.
        using var claim = _saveManager.HoldSaves();
        _vibrationManager.Vibrate(ImpactKind.MediumImpact);
        _missionController.CompleteMission(mission);
        _claimedKey = mission.MissionConfigInitializer.PhraseKey;
        _uiManager.TryHideLastWindow().Forget();
        var currency = mission.MissionConfigInitializer.CurrencyValue.Key;
        return _rewardCourier.Deliver(currency, () => _missionController.GetRewardFromMission(mission));
    }

    private void Claim()
    {
        if (_mission is { } mission)
        {
            _mission = null;
            GetRewardFromMission(mission).Forget();
        }
    }

    private async Task Leave()
    {
        _mission = null;
        await base.OnHide();
        if (_claimedKey is { } key)
        {
            _claimedKey = null;
            _offerController.TryShowExpertOffer(key);
        }
    }
}
