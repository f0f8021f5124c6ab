/*
 * Takes the main screen through its life: Construct stores the services, Init prepares the view,
 * Display fills it, OnShow starts listening to signals and OnHide stops. Subscriptions made
 * through Listen share one cancellation token, so a single cancel ends them together. Until the
 * welcome tutorial is done, OnShow follows only currency, base progress and income, and the widget
 * blocks stay invisible until a tutorial step reveals them. Construct has to run first, since the
 * other methods use the stored services without checking them.
 */
namespace Reveille.Game.Windows.Main;

/// <summary>Fills the main screen from the live base and keeps it current for as long as it is shown.</summary>
public sealed partial class MainScreenController : UIScreenController<MainScreen>, IDisposable
{
    private MilitaryBaseController _militaryBaseController = null!;
    private SignalBus _signalBus = null!;
    private UIManager _uiManager = null!;
    private GameStatesConfig _gameStatesConfig = null!;
    private GameTimeManager _gameTimeManager = null!;
    private SaveManager _saveManager = null!;
    private AgentsManager _agentsManager = null!;
    private MissionController _missionController = null!;
    private IncomeController _incomeController = null!;
    private SpritesConfig _spritesConfig = null!;
    private OfferRewardController _offerRewardController = null!;
    private VibrationManager _vibrationManager = null!;
    private ParticleManager _particleManager = null!;
    private TutorialManager _tutorialManager = null!;
    private PointerManager _pointerManager = null!;
    private MoneyHudsController _moneyHudsController = null!;
    private OfferController _offerController = null!;
    /// <summary>
    /// Lifetime of the subscriptions of one showing, null before the first OnShow. A cancelled
    /// source stays cancelled, so each showing makes a new one.
    /// </summary>
    private CancellationTokenSource? _subscriptions;

    private MilitaryBase CurrentBase => _militaryBaseController.CurrentBase;

    /// <summary>
    /// Read from the saved data on each use, so Init, Display and a later OnShow can get different
    /// answers within one session.
    /// </summary>
    private bool IsWelcomeDone => _saveManager.PrefsData.TutorialModel.IsContextTutorDone(TutorialType.WelcomeTutorial);

    public void Construct(
        MilitaryBaseController militaryBaseController,
        SignalBus signalBus,
        UIManager uiManager,
        GameStatesConfig gameStatesConfig,
        GameTimeManager gameTimeManager,
        SaveManager saveManager,
        AgentsManager agentsManager,
        MissionController missionController,
        IncomeController incomeController,
        SpritesConfig spritesConfig,
        OfferRewardController offerRewardController,
        VibrationManager vibrationManager,
        ParticleManager particleManager,
        TutorialManager tutorialManager,
        PointerManager pointerManager,
        MoneyHudsController moneyHudsController,
        OfferController offerController)
    {
        _militaryBaseController = militaryBaseController;
        _signalBus = signalBus;
        _uiManager = uiManager;
        _gameStatesConfig = gameStatesConfig;
        _gameTimeManager = gameTimeManager;
        _saveManager = saveManager;
        _agentsManager = agentsManager;
        _missionController = missionController;
        _incomeController = incomeController;
        _spritesConfig = spritesConfig;
        _offerRewardController = offerRewardController;
        _vibrationManager = vibrationManager;
        _particleManager = particleManager;
        _tutorialManager = tutorialManager;
        _pointerManager = pointerManager;
        _moneyHudsController = moneyHudsController;
        _offerController = offerController;
    }

    public override void Init(UIScreen uiScreen)
    {
        base.Init(uiScreen);
        View.CurrencyContainers.ForEach(
            counter => _particleManager.AddCurrencyContainer(counter.CurrencyType, counter.Picture.Transform));
        _soldierTextFontSize = View.SoldierCountText.FontSize;
        _graduatedSoldierTextFontSize = View.GraduatedSoldierCountText.FontSize;
        BindButtons();
        // Blocks start at alpha 0 and come into view as the tutorial names them. This subscription
        // is made without the token, so hiding the screen does not end it.
        if (!IsWelcomeDone)
        {
            View.WidgetBlocks.ForEach(block => block.SetAlpha(0));
            _signalBus.Subscribe<MainScreenTutorialStepSignal>(ShowSpecificWidgetBlock);
        }
    }

    public override void Display(UIArguments? arguments)
    {
        // Chooses the mission before RefreshInfoOfBase, which updates the mission view.
        SetInfoForMissionView();
        RefreshInfoOfBase();
        CheckCurrentActivity();
        // OnTick would write the clock only at the next tick, and is not subscribed at all before
        // the welcome tutorial is done.
        View.TimeText.Text = _gameTimeManager.GameTime.ToString();
        SetInfoAboutSoldiers(availableSoldier: false, graduatedSoldier: false);
        UpdateScreen();
        View.Background.SetActive(false);
        View.SkipTutorialButton.GameObject.SetActive(!IsWelcomeDone);
        // A boost may already be running when the screen opens, and its start signal will not come
        // again, so the timer is taken from the controller. Passing null hides the label during
        // the welcome tutorial.
        FollowIncomeBuff(IsWelcomeDone ? _incomeController.IncomeBuff.Timer : null);
    }

    public override async Task OnShow()
    {
        await base.OnShow();
        // Ends the subscriptions of an earlier showing. Without this, two shows in a row would run
        // each handler twice per signal.
        Dispose();
        _subscriptions = new CancellationTokenSource();
        Listen<ChangeCurrencySignal>(_ => RefreshInfoOfBase());
        Listen<ChangeBaseProgressSignal>(_ => RefreshInfoOfBase());
        Listen<IncomeRefreshedSignal>(RefreshIncomeInfoPanel);
        // Checked at each showing, so the wider set of signals is first followed in the OnShow
        // after the welcome tutorial is done.
        if (IsWelcomeDone)
        {
            ListenToBase();
            _moneyHudsController.Init();
            _offerRewardController.Init();
            CatchUpWithOffers();
        }

        // Writes the saved amounts of crystals and dollars; from then on the counters react to
        // currency signals by themselves.
        View.CurrencyContainers.ForEach(counter => counter.Init());
    }

    public override Task OnHide()
    {
        // Cancels before the base hides the screen, so the handlers tied to the token no longer
        // run during the hiding.
        Dispose();
        return base.OnHide();
    }

    /// <summary>With nothing in front of the screen, a pack may be offered or a mission's reward claimed.</summary>
    public override void UpdateScreen()
    {
        // The offer goes first and the reward window is tried only when no offer was shown, so one
        // call does not open both.
        if (!_offerController.TryShowOffer(fromAboutTime: false))
        {
            _missionController.TryOpenWindowForRewardMission();
        }
    }

    /// <summary>
    /// Does nothing before the first OnShow, when there is no source yet. Repeated calls are
    /// harmless because cancelling again has no further effect, and both OnShow and OnHide rely on
    /// that.
    /// </summary>
    public void Dispose() => _subscriptions?.Cancel();

    /// <summary>
    /// Recalculates the totals from the whole base instead of adding up changes, so it can be
    /// called at any time. Each call plays the sound, including the one made by Display.
    /// </summary>
    public void RefreshInfoOfBase()
    {
        _audioManager.PlaySound(TrackName.Change_Money_Sound).Forget();
        var stats = CurrentBase.CalculateAllStats();
        View.EnergyText.Text = $"{stats.Electricity}";
        View.WaterText.Text = $"{stats.Water}";
        View.MissionView.UpdateMissionView();
    }

    public void SetInfoForMissionView()
    {
        // The pattern needs at least one mission and takes the first. An empty or null list goes
        // to the else branch and hides the view.
        if (_missionController.GetListOfMissions() is [var first, ..])
        {
            View.MissionView.Show(first);
        }
        else
        {
            View.MissionView.Hide();
        }
    }

    public void ShowSpecificWidgetBlock(MainScreenTutorialStepSignal signal)
    {
        // Find gives null when no block has the requested type, and the step is then ignored.
        if (View.WidgetBlocks.Find(block => block.WidgetBlockType == signal.MainScreenWidgetBlockType) is { } revealed)
        {
            // The counters do not follow the base until the tutorial is over.
            SetInfoAboutSoldiers(availableSoldier: false, graduatedSoldier: false);
            revealed.StartBlowing(signal.IsOnce);
            ShowPointerOnMissionView();
        }
    }

    public void ShowPointerOnMissionView() =>
        _pointerManager.AnimateHand(View.MissionView.GameObject.RequireComponent<UIRect>(), Side.Top);

    private void ListenToBase()
    {
        // Forget lets the signal handler return while OnTick is still waiting to show the minute
        // in between.
        Listen<TimeTickSignal>(_ => OnTick().Forget());
        Listen<EndBuildingSignal>(OnEndBuildingSignal);
        // Both counts are rewritten on this signal and the next; the flags only choose which one
        // pulses.
        Listen<FortAgentAvailableSignal>(_ => SetInfoAboutSoldiers(availableSoldier: true, graduatedSoldier: false));
        Listen<SoldierGraduationSignal>(_ => SetInfoAboutSoldiers(availableSoldier: false, graduatedSoldier: true));
        Listen<MissionCompleteSignal>(_ => SetInfoForMissionView());
        Listen<ShowOfferSignal>(ShowOfferButton);
        Listen<HideOfferSignal>(HideOfferButton);
        Listen<StartIncomeBuffSignal>(OnIncomeBuffStart);
        Listen<EndIncomeBuffSignal>(_ => OnIncomeBuffEnd());
        Listen<InactivitySignal>(_ => OnInactivity());
        Listen<CompleteTutorialSignal>(_ => OnCompleteTutorial());
    }

    private void OnInactivity() => ShowPointerOnMissionView();

    /// <summary>
    /// The signal's content is not looked at, so any completed tutorial clears the flag. After that
    /// the saved state alone decides whether the travel tutorial may start.
    /// </summary>
    private void OnCompleteTutorial() => _isTutorialStarted = false;

    /// <summary>
    /// Needs the source made in OnShow; a call before that would throw on the null field. The token
    /// is what lets Dispose end the subscription.
    /// </summary>
    private void Listen<TSignal>(Action<TSignal> handler) => _signalBus.Subscribe(handler, _subscriptions!.Token);
}
