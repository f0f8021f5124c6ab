/*
 * Drives the window for one building in either of two states: a plot with its price, or a site
 * with a running timer. Display picks the state and attaches the matching listener, the currency
 * signal for a plot or the timer's events for a site. Build and FinishBuild pay through the Till
 * before they touch the building, and then close the window. StopFollowing detaches the listeners
 * of both states, and runs on each Display, on hiding and before an early finish.
 */
namespace Reveille.Game.Windows.Build;

/// <summary>Starts a construction for money, follows it, and finishes it at once for crystals.</summary>
public sealed class BuildWindowController : UIScreenController<BuildWindow>
{
    private const float SecondsPerCrystal = 30;

    private IBuildable _building = null!;
    private Timer? _followedTimer;

    private UIManager _uiManager = null!;
    private SignalBus _signalBus = null!;
    private SpritesConfig _spritesConfig = null!;
    private MilitaryBaseController _militaryBaseController = null!;
    private SaveManager _saveManager = null!;
    private AgentsManager _agentsManager = null!;
    private LocalizationManager _localizationManager = null!;
    private VibrationManager _vibrationManager = null!;

    private BuildingInfoInitializer Info => _building.BuildingInfo;
    /// <summary>
    /// Made anew at each read, so it works with the base that is current at that moment.
    /// </summary>
    private Till Till => new(_militaryBaseController.CurrentBase, _saveManager, _signalBus);
    /// <summary>
    /// Zero when the building has no timer or the timer has run below zero.
    /// </summary>
    private int SecondsLeft => Math.Max(0, _building.Timer?.Duration ?? 0);
    /// <summary>
    /// Each started block of 30 seconds costs one crystal: 30 seconds cost 1, 31 cost 2 and 0 cost
    /// nothing.
    /// </summary>
    private int FinishPrice => (int)MathF.Ceiling(SecondsLeft / SecondsPerCrystal);

    public void Construct(
        UIManager uiManager,
        SignalBus signalBus,
        SpritesConfig spritesConfig,
        MilitaryBaseController militaryBaseController,
        SaveManager saveManager,
        AgentsManager agentsManager,
        LocalizationManager localizationManager,
        VibrationManager vibrationManager)
    {
        _uiManager = uiManager;
        _signalBus = signalBus;
        _spritesConfig = spritesConfig;
        _militaryBaseController = militaryBaseController;
        _saveManager = saveManager;
        _agentsManager = agentsManager;
        _localizationManager = localizationManager;
        _vibrationManager = vibrationManager;
    }

    public override void Init(UIScreen uiScreen)
    {
        base.Init(uiScreen);
        View.CloseButton.Clicked += Close;
        View.BuildButton.Clicked += Build;
        View.FinishBuildButton.Clicked += FinishBuild;
    }

    public override void Display(UIArguments? arguments)
    {
        // Comes first, so that listeners left from an earlier Display do not redraw the window for
        // the wrong building.
        StopFollowing();
        // Missing arguments, or arguments of another class, end in the exception.
        _building = (arguments as BuildWindowArguments)?.Building
            ?? throw new ArgumentException("The build window needs a building to show.", nameof(arguments));
        _vibrationManager.Vibrate(ImpactKind.Selection);
        View.BuildingName.Text = _localizationManager.TryTranslate(StringUtils.AdaptBuildingKeyToLocalizationKey(Info.NameKey));
        View.DescriptionBuildingName.Text =
            _localizationManager.TryTranslate(StringUtils.AdaptBuildingKeyToDescriptionKey(Info.NameKey));
        View.BuildingIconImage.Picture = _spritesConfig.GetSpriteByName(Info.SpriteIconName);
        View.BuildingImage.Picture = _spritesConfig.GetSpriteByName(Info.SpriteForBuild);
        View.StartBuildingView.SetActive(!_building.IsInBuildingState);
        View.BuildingStateView.SetActive(_building.IsInBuildingState);
        _building.CheckBuildComplete();
        // A building that is under construction but has no timer is handled as a plot, since there
        // is nothing to follow.
        if (_building is { IsInBuildingState: true, Timer: { } timer })
        {
            SetBuildingStateInfo(timer);
        }
        else
        {
            SetStartBuildInfo();
        }
    }

    public override Task OnHide()
    {
        StopFollowing();
        return base.OnHide();
    }

    private void SetStartBuildInfo()
    {
        View.NeededStatsViews.Fill(Info.Needs, (line, need) =>
            line.SetInfoWithInt(View.StatsConfig.GetNeedStatInfoByType(need.Key).Sprite, need.Value));
        View.BuildersCount.Text = $"{_building.GetBuildingPointsInBuilding().Count}";
        View.CostText.Text = $"{Info.Cost}";
        ShowBenefits(View.AdditionalInBuildingForStartViews);
        ShowAffordability();
        // Keeps the price colour and the button picture in step with the money while the plot is
        // shown.
        _signalBus.Subscribe<ChangeCurrencySignal>(ShowAffordability);
    }

    private void SetBuildingStateInfo(Timer timer)
    {
        // Kept in a field so that StopFollowing detaches from this same timer, even if the
        // building's Timer property has changed since.
        _followedTimer = timer;
        timer.OnTickAction += ChangeSliderValue;
        timer.OnEndAction += OnEndBuilding;
        // Draws the first state without waiting for a tick. With 30 of 120 seconds left the slider
        // stands at 0.75; the cast to float keeps the fraction.
        ChangeSliderValue(1 - ((float)timer.Duration / timer.StartDuration));
        View.BuildersCount.Text = $"{_agentsManager.AgentCountByBuilding(_building.BuildingType, FortAgentType.Builder)}";
        ShowBenefits(View.AdditionalInBuildingForBuildingStateViews);
    }

    private void ShowBenefits(IReadOnlyList<StatsInBuildingView> lines) => lines.Fill(Info.AdditiveTypes, (line, stat) =>
        line.SetInfoWithName(
            View.StatsConfig.GetAdditiveStatInfoByType(stat).Sprite, _localizationManager.GetEnumTranslation(stat)));

    /// <summary>
    /// Changes only the look of the button. It still takes clicks when the money is short, and
    /// TryPay in Build makes the decision.
    /// </summary>
    private void ShowAffordability()
    {
        var isAffordable = Till.Money >= Info.Cost;
        View.CostText.Color = View.BuildText.Color = Till.PriceColor(isAffordable);
        View.BuildButton.Face.Picture = isAffordable ? View.UpgradeButtonSprite : View.NotAvailableButtonSprite;
    }

    /// <summary>
    /// The slider takes the progress passed in, while the time and the price are worked out again
    /// from the building's timer.
    /// </summary>
    private void ChangeSliderValue(float progress)
    {
        View.BuildingSlider.Value = progress;
        View.NeedTimeForBuild.Text = TextUtils.GetTextForTimer(SecondsLeft);
        View.FinishCostText.Text = $"{FinishPrice}";
    }

    private void Build()
    {
        var needs = Info.Needs;
        // A need that the building does not list counts as zero. If the payment is refused,
        // nothing starts and the window stays open.
        if (Till.TryPay(Info.Cost, needs.GetValueOrDefault(NeedsType.Electricity), needs.GetValueOrDefault(NeedsType.Water)))
        {
            _vibrationManager.Vibrate(ImpactKind.Selection);
            _building.StartBuild();
            // Fired after StartBuild, so that listeners find the construction already begun.
            _signalBus.Fire(new ChangeBaseProgressSignal());
            Close();
        }
    }

    private void FinishBuild()
    {
        // The price is worked out at the click, from the seconds left then, and not taken from the
        // label.
        if (Till.TryPayCrystals(FinishPrice))
        {
            // Detached before FinishBuild, so that a timer that ends during that call cannot also
            // close the window through OnEndBuilding.
            StopFollowing();
            _building.FinishBuild(withSignal: true);
            Close();
        }
    }

    private void OnEndBuilding(int hashCode) => Close();

    /// <summary>
    /// Starting or finishing a building may have opened the rating window in this one's place, and that must
    /// stay.
    /// </summary>
    private void Close()
    {
        if (_uiManager.GetPreviousScreen(UIType.Window) == this)
        {
            _uiManager.TryHideLastWindow().Forget();
        }
    }

    private void StopFollowing()
    {
        // Runs whichever state was shown, so the signal is unsubscribed even if only a timer was
        // followed. With no followed timer, the lines below do nothing.
        _signalBus.Unsubscribe<ChangeCurrencySignal>(ShowAffordability);
        _followedTimer?.OnTickAction -= ChangeSliderValue;
        _followedTimer?.OnEndAction -= OnEndBuilding;
        _followedTimer = null;
    }
}
