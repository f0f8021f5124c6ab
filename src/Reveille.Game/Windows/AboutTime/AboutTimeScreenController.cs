namespace Reveille.Game.Windows.AboutTime;

/// <summary>Lets the player collect the away earnings once, twice for an advertisement, or three times for crystals.</summary>
public sealed class AboutTimeScreenController : UIScreenController<AboutTimeScreen>
{
    public const int TriplePrice = 100;

    private UIManager _uiManager = null!;
    private SaveManager _saveManager = null!;
    private AwayEarnings _earnings = null!;
    private LocalizationManager _localizationManager = null!;
    private VibrationManager _vibrationManager = null!;
    private AdManager _adManager = null!;
    private OfferController _offerController = null!;

    public void Construct(
        UIManager uiManager,
        SaveManager saveManager,
        AwayEarnings earnings,
        LocalizationManager localizationManager,
        VibrationManager vibrationManager,
        AdManager adManager,
        OfferController offerController)
    {
        _uiManager = uiManager;
        _saveManager = saveManager;
        _earnings = earnings;
        _localizationManager = localizationManager;
        _vibrationManager = vibrationManager;
        _adManager = adManager;
        _offerController = offerController;
    }

    public override void Init(UIScreen uiScreen)
    {
        base.Init(uiScreen);
        View.ContinueButton.Clicked += Continue;
        View.DuplicateButton.Clicked += DuplicateMoney;
        View.TriplicateButton.Clicked += TriplicateMoney;
    }

    public override void Display(UIArguments? arguments)
    {
        var hours = _saveManager.PrefsData.militaryBaseTimesModel.MaxHoursCount;
        ZevrinDebugger.LogError(hours);
        View.CrystalContainer.Init();
        View.MoneyEarnText.Color = TextUtils.GetColorByNumber(_earnings.Money);
        View.MoneyEarnText.Text = $"{(_earnings.Money > 0 ? "+" : "")}{_earnings.Money:0}";
        View.TrainedSoldiersText.Text = $"+{_earnings.Graduates}";

        var away = GameTimeUtils.ConvertRealtimeToGameTime(_earnings.Milliseconds, hours, withLimit: false);
        var wording = new AwayWording(_localizationManager);
        View.LimitedToText.Text = wording.Limit(hours);
        View.LimitedToFullText.Text = wording.Absence(away, hours);
        ShowTriplePrice();
    }

    private void Continue()
    {
        _vibrationManager.Vibrate(ImpactKind.Selection);
        SuccessMultiplyIncome(1, _earnings.Offer).Forget();
    }

    private void DuplicateMoney()
    {
        _vibrationManager.Vibrate(ImpactKind.MediumImpact);

        // The advertisement may end only after a later absence has been added: it doubles what it was watched for, unless
        // that was paid meanwhile, as it is where a tutorial keeps this screen back.
        var (offered, collections) = (_earnings.Offer, _earnings.Collections);
        _adManager.ShowRewardedAd(success =>
        {
            if (success && _earnings.Collections == collections)
            {
                SuccessMultiplyIncome(2, offered).Forget();
                AnalyticsManager.LogEvent("about_time_x2_reward");
            }
        });
    }

    private void TriplicateMoney()
    {
        _vibrationManager.Vibrate(ImpactKind.MediumImpact);
        if (_earnings.IsUncollected && _saveManager.PrefsData.CurrenciesInfoModel.TrySpendCrystal(TriplePrice))
        {
            SuccessMultiplyIncome(3, _earnings.Offer).Forget();
            AnalyticsManager.LogEvent("about_time_x3_diamonds");
        }
    }

    /// <summary>Greys the purchase that too few crystals would refuse, as every price that cannot be paid is.</summary>
    private void ShowTriplePrice()
    {
        var isAffordable = _saveManager.PrefsData.CurrenciesInfoModel.CrystalCount >= TriplePrice;
        View.TripleText.Color = View.TriplePriceText.Color = Till.PriceColor(isAffordable);
        View.TriplicateButton.Face.Picture = isAffordable ? View.TripleButtonSprite : View.NotAvailableButtonSprite;
    }

    /// <summary>
    /// Only what the player asks for here opens in front: the question whether to quit. Whatever else comes due while the
    /// earnings wait, such as a mission's reward, a pack or the rating question, would cover the buttons; it opens once the
    /// main screen is back.
    /// </summary>
    public override bool LetsOpenInFront(Type window) => window == typeof(ExitWindowController);

    private async Task SuccessMultiplyIncome(int multiplier, AwaySum offered)
    {
        if (_earnings.IsUncollected)
        {
            AddBackgroundIncomeWithMultiplier(multiplier, offered);
            if (_earnings.IsUncollected)
            {
                // What a later absence added is offered here on its own, with all three choices.
                Display(null);
                return;
            }

            // Asked for while this screen is still up, the pack takes its turn behind what came due before it, so that it
            // pushes none of them away; it opens once the main screen is back.
            _offerController.TryShowOffer(fromAboutTime: true);
            await _uiManager.Show<MainScreenController>();
        }
    }

    private void AddBackgroundIncomeWithMultiplier(int multiplier, AwaySum offered) =>
        _earnings.Collect(multiplier, offered).Forget();
}
