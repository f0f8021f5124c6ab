namespace Reveille.Game.Core.Startup;

/// <summary>
/// Starts the services in their order, on every load of the scene, and hands over to the welcome tutorial, the main screen
/// or the away screen.
/// </summary>
public sealed class GameBootstrap : Component
{
    private const int FrameRate = 60;

    private static readonly ClockTime FirstMorning = new(6, 0);

    private Container _container = null!;
    private SaveManager _saveManager = null!;
    private UIManager _uiManager = null!;
    private SignalBus _signalBus = null!;
    private GameStateMachine _gameStateMachine = null!;
    private NeedsController _needsController = null!;

    private SaveData Saved => _saveManager.PrefsData;

    private int BaseId => Saved.MilitaryBasesModel.CurrentBaseID;

    /// <summary>The routine calls most services just once, and takes those from the container as it comes to them.</summary>
    public void Construct(
        Container container,
        SaveManager saveManager,
        UIManager uiManager,
        SignalBus signalBus,
        GameStateMachine gameStateMachine,
        NeedsController needsController)
    {
        _container = container;
        _saveManager = saveManager;
        _uiManager = uiManager;
        _signalBus = signalBus;
        _gameStateMachine = gameStateMachine;
        _needsController = needsController;
    }

    protected override void Start() => StartGame().Forget();

    protected override void OnApplicationQuit()
    {
        if (_saveManager.PrefsData != null)
        {
            _saveManager.ForceSave();
        }
    }

    protected override void OnDestroyed()
    {
        _gameStateMachine.OnDeactivateBase();
        _needsController.Dispose();
    }

    private async Task StartGame()
    {
        await LoadEssentials();
        await LoadBase();
        await Get<TutorialManager>().Init();
        if (Get<TutorialManager>().TryStartTutorial(TutorialType.WelcomeTutorial))
        {
            // The tutorial starts the remaining services when it ends.
            await _uiManager.HideCurrentScreen();
            return;
        }

        Task play;
        using (_saveManager.HoldSaves())
        {
            // The absence is counted from the clock's start to the sum that the away screen offers, and reaches the disk in
            // one write with the stamp that ends it: a kill on the way leaves it to be counted again, never in part.
            await StartServices();
            _signalBus.Fire(new GameLoadedSignal());
            play = BeginPlay();
        }

        await play;
    }

    private async Task LoadEssentials()
    {
        await _saveManager.Init();
        Get<AudioManager>().Init();
        await Get<GameConfig>().LoadConfigs(_container);
        Get<LocalizationManager>().SetLanguageOnStart();
        await _uiManager.Show<LoadingScreenController>();
        GameEngine.Current.TargetFrameRate = FrameRate;
        Time.TimeScale = 1;
        FireSignal(0.7f);

        // Building the base takes a moment, so the loading screen gets a frame to be drawn in first.
        await Wait.NextFrame();
    }

    private async Task LoadBase()
    {
        Get<MilitaryBaseController>().Init(Get<MilitaryBaseConfig>());
        await Get<MilitaryBaseController>().SetBase(BaseId);
        FireSignal(0.8f);
    }

    private async Task StartServices()
    {
        var agents = Get<AgentsManager>();
        Get<AdManager>().Initialize().Forget();
        Get<MissionController>().Init();
        Get<TimeManager>().Init();
        Get<DayTimeManager>().Init();
        Get<MilitaryBaseController>().CurrentBase.RegisterAllDayTimeRegistrators();
        agents.Init();
        Get<GraduationController>().Init();
        FireSignal(0.9f);

        Get<AudioManager>().PlayMusic(TrackName.MainMusic, isLoop: true).Forget();
        await agents.RestoreSaved();
        Get<IncomeController>().Init();
        await Get<GameTimeManager>().Init(isFromTutorial: false);
        await Get<PauseTimeStampController>().Init();
        FireSignal(0.95f);

        Get<LowNeedsController>().Init();
        _needsController.Init();
        _gameStateMachine.Init();
        FireSignal(1);
    }

    private async Task BeginPlay()
    {
        if (Saved.TutorialModel.IsTutorialSkipped)
        {
            Get<GameTimeManager>().SetTime(FirstMorning);
            Saved.TutorialModel.SetTutorialSkipped(false);
            _saveManager.ForceSave();
            Get<IncomeController>().Refresh(isForceUpdate: true);
            await _uiManager.Show<MainScreenController>();
        }
        else if (BaseId != SecondBaseArrival.BaseId || Saved.TutorialModel.IsContextTutorDone(TutorialType.WelcomeBase2))
        {
            await Get<AwayEarnings>().Present();
        }
        else
        {
            await _container.Create<SecondBaseArrival>().Begin();
        }
    }

    private void FireSignal(float value) => _signalBus.Fire(new LoadingProgressSignal(value));

    private T Get<T>() => _container.Resolve<T>();
}
