namespace Reveille.Game.Windows.OfferReward;

/// <summary>Trades an advertisement for a grant of money, an early bus, or the rest of the night.</summary>
public sealed class OfferRewardWindowController : UIScreenController<OfferRewardWindow>
{
    private const int HoursPaidForNight = 6;
    private const int MostAdsCounted = 16;
    private static readonly ClockTime Morning = new(6, 0);

    private readonly (float Min, float Max) _randomRange = (1.2f, 2.5f);
    private int _offerRewardCount;

    // The offer on show; none once the window has been left.
    private OfferRewardType? _offer;

    // Counts the showings, so that a late grant can tell whether the window is still the one it was accepted in.
    private int _showing;

    private MilitaryBaseController _militaryBaseController = null!;
    private IncomeController _incomeController = null!;
    private MilitaryBaseConfig _militaryBaseConfig = null!;
    private UIManager _uiManager = null!;
    private SaveManager _saveManager = null!;
    private OfferRewardController _offerRewardController = null!;
    private SpritesConfig _spritesConfig = null!;
    private BusArriveController _busArriveController = null!;
    private GameTimeManager _gameTimeManager = null!;
    private LocalizationManager _localizationManager = null!;
    private VibrationManager _vibrationManager = null!;
    private RewardCourier _courier = null!;
    private AdManager _adManager = null!;

    private MilitaryBase CurrentBase => _militaryBaseController.CurrentBase;

    private bool IsNight => _gameTimeManager.GameTime.Hour < Morning.Hour;

    public void Construct(
        MilitaryBaseController militaryBaseController,
        IncomeController incomeController,
        MilitaryBaseConfig militaryBaseConfig,
        UIManager uiManager,
        SaveManager saveManager,
        OfferRewardController offerRewardController,
        SpritesConfig spritesConfig,
        BusArriveController busArriveController,
        GameTimeManager gameTimeManager,
        LocalizationManager localizationManager,
        VibrationManager vibrationManager,
        RewardCourier courier,
        AdManager adManager)
    {
        _militaryBaseController = militaryBaseController;
        _incomeController = incomeController;
        _militaryBaseConfig = militaryBaseConfig;
        _uiManager = uiManager;
        _saveManager = saveManager;
        _offerRewardController = offerRewardController;
        _spritesConfig = spritesConfig;
        _busArriveController = busArriveController;
        _gameTimeManager = gameTimeManager;
        _localizationManager = localizationManager;
        _vibrationManager = vibrationManager;
        _courier = courier;
        _adManager = adManager;
    }

    public override void Init(UIScreen uiScreen)
    {
        base.Init(uiScreen);
        View.AcceptGrantButton.Clicked += Accept;
        View.DeclineGrantButton.Clicked += Decline;
    }

    public override void Display(UIArguments? arguments)
    {
        LeaveOffer();
        _showing++;
        var offer = ((OfferRewardWindowArguments)arguments!).OfferRewardType;
        _offerRewardCount = offer switch
        {
            OfferRewardType.Money => CalculateGrantMoney(),
            OfferRewardType.Bus => _saveManager.PrefsData.SoldierPlaceInfoModel.GetEmptySoldierPlaceCount(CurrentBase.ID),
            OfferRewardType.SkipNight => (int)MathF.Ceiling(Math.Abs(_incomeController.Income) * HoursPaidForNight),
            _ => throw new ArgumentOutOfRangeException(nameof(arguments)),
        };
        _offer = offer;
        LogGrantEvent("millitary_grant_opened");

        var info = View.OffersConfig.GetOfferInitializer(offer);
        View.NameText.Text = _localizationManager.TryTranslate(info.NameKey);
        View.DescriptionText.Text = _localizationManager.TryTranslate(info.DescriptionKey);
        View.OfferImage.Picture = _spritesConfig.GetSpriteByName(info.SpriteName);
        View.OfferRewardImage.Picture = _spritesConfig.GetSpriteByName(info.RewardSpriteName);
        View.RewardCountText.Text = $"+{_offerRewardCount}";
    }

    public override Task OnHide()
    {
        LeaveOffer();
        return base.OnHide();
    }

    /// <summary>Grows with the income and with how far the base is built, and shrinks with every advertisement seen.</summary>
    public int CalculateGrantMoney()
    {
        var luck = Rng.Range(_randomRange.Min, _randomRange.Max);
        var freshness = 1.8f - 0.05f * Math.Min(_adManager.RewardedCountInSession, MostAdsCounted);
        var progress = CurrentBase.GetSpendMoneyForBase() / CurrentBase.EconomyConfig.GetMaxBaseSpent() + 1;
        var multiplier = _militaryBaseConfig.GetMilitaryBaseInitializer(CurrentBase.ID).GrantMultiplier;
        return (int)MathF.Ceiling(Math.Abs(_incomeController.Income) * luck * freshness * progress * multiplier);
    }

    /// <summary>However the window is left, the countdown to the next grant starts again.</summary>
    private void LeaveOffer()
    {
        if (_offer == OfferRewardType.Money)
        {
            _offerRewardController.SetIsShowedMoneyOffer(false);
        }

        _offer = null;
    }

    private void Decline()
    {
        LogGrantEvent("millitary_grant_decline");
        _uiManager.TryHideLastWindow().Forget();
    }

    private void Accept()
    {
        switch (_offer)
        {
            case OfferRewardType.Money: GetGrant(); break;
            case OfferRewardType.Bus: TriggerBus(); break;
            case OfferRewardType.SkipNight: SkipNight(); break;
        }
    }

    private void GetGrant() => LeaveForAdvertisement(SuccessGetGrant);

    private void TriggerBus() => LeaveForAdvertisement((_, _) => _busArriveController.ActivateState());

    private void SkipNight() => LeaveForAdvertisement(IsNight ? SuccessSkipNight : null);

    /// <summary>Closes the window; if there is a reward to be had, it is given the amount that was on show.</summary>
    private void LeaveForAdvertisement(Action<int, int>? reward)
    {
        var (amount, showing) = (_offerRewardCount, _showing);
        _vibrationManager.Vibrate(ImpactKind.MediumImpact);
        _uiManager.TryHideLastWindow().Forget();
        if (reward is not null)
        {
            _adManager.ShowRewardedAd(success =>
            {
                if (success)
                {
                    reward(amount, showing);
                }
            });
        }
    }

    private void SuccessGetGrant(int amount, int showing) => Grant(amount, showing, skipsNight: false).Forget();

    private void SuccessSkipNight(int amount, int showing) => Grant(amount, showing, skipsNight: true).Forget();

    private async Task Grant(int amount, int showing, bool skipsNight)
    {
        var baseId = CurrentBase.ID;
        await _courier.Deliver(CurrencyType.Dollar, () =>
        {
            // Morning may have come by itself meanwhile, and the clock must not go back. It is saved with the money.
            if (skipsNight && IsNight)
            {
                _gameTimeManager.SetTime(Morning);
            }

            _saveManager.PrefsData.CurrenciesInfoModel.IncreaseMoney(amount, baseId);
        });

        _offerRewardController.SetIsShowedMoneyOffer(false);
        AnalyticsManager.LogEvent("millitary_grant_accept");

        // By the time the coins land the window has long been closed, and whatever is open now belongs to someone else.
        if (!IsHide && showing == _showing)
        {
            await _uiManager.Hide<OfferRewardWindowController>();
        }
    }

    private void LogGrantEvent(string name)
    {
        if (_offer == OfferRewardType.Money)
        {
            AnalyticsManager.LogEvent(name);
        }
    }
}
