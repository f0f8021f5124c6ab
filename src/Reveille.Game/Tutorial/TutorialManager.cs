namespace Reveille.Game.Tutorial;

/// <summary>Starts tutorials that have not been completed, and skips the welcome on request.</summary>
public sealed class TutorialManager : Component
{
    private const float SecondsBeforeRestart = 0.03f;

    private readonly TutorialServiceLocator _serviceLocator = new();
    private TutorialFactory _tutorialFactory = null!;
    private TutorialContextObjectConfig _tutorialContextObjectConfig = null!;
    private IResourceLoader _resourceLoader = null!;
    private SignalBus _signalBus = null!;
    private UIManager _uiManager = null!;
    private InputController _inputController = null!;
    private SaveManager _saveManager = null!;
    private AgentsManager _agentsManager = null!;
    private CameraController _cameraController = null!;
    private TutorialRunner? _tutorialRunner;

    /// <summary>The step that a running tutorial stands at; null when none runs.</summary>
    public TutorialStepBase? CurrentStep => _tutorialRunner?.CurrentStep;

    private TutorialModel Progress => _saveManager.PrefsData.TutorialModel;

    /// <summary>Reloads the scene a moment after a save.</summary>
    public static async Task RestartScene()
    {
        await Wait.Seconds(SecondsBeforeRestart);
        SceneManagement.RestartCurrentSceneAsync();
    }

    public void Construct(
        Container container,
        TutorialConfig tutorialConfig,
        TutorialContextObjectConfig tutorialContextObjectConfig,
        IResourceLoader resourceLoader,
        SignalBus signalBus,
        UIManager uiManager,
        InputController inputController,
        SaveManager saveManager,
        AgentsManager agentsManager,
        CameraController cameraController)
    {
        _tutorialFactory = new TutorialFactory(container, tutorialConfig);
        _tutorialContextObjectConfig = tutorialContextObjectConfig;
        _resourceLoader = resourceLoader;
        _signalBus = signalBus;
        _uiManager = uiManager;
        _inputController = inputController;
        _saveManager = saveManager;
        _agentsManager = agentsManager;
        _cameraController = cameraController;
    }

    /// <summary>Registers the services that steps look up, and makes the pointers.</summary>
    public async Task Init()
    {
        _serviceLocator.SetService(TutorialTargetSingletonResolver.Container);
        _serviceLocator.SetService<ITutorialUpdateLoop>(GameObject.Add(new TutorialFrameUpdateObserver()));
        _serviceLocator.SetService(_signalBus);
        _serviceLocator.SetService(_uiManager);
        _serviceLocator.SetService(_inputController);
        foreach (var (reference, type) in _tutorialContextObjectConfig.TutorialObjects)
        {
            var template = await _resourceLoader.LoadResourceAsync<Template>(reference);
            var pointer = template.Instantiate(Transform);
            pointer.SetActive(false);
            _serviceLocator.SetService(type, pointer.Components.First(type.IsInstanceOfType));
        }
    }

    public bool TryStartTutorial(TutorialType tutorialType)
    {
        Progress.SetTutorialSkip(false);
        if (Progress.IsContextTutorDone(tutorialType))
        {
            return false;
        }

        StartTutorial(tutorialType);
        return true;
    }

    public void StartTutorial(TutorialType tutorialType) => StartTutorial(_tutorialFactory.GetContextTutorial(tutorialType));

    /// <summary>Plays the script up to its first waiting step before returning.</summary>
    public void StartTutorial(ITutorial? tutorial)
    {
        if (tutorial == null)
        {
            return;
        }

        Log.Error($"[TutorialManager] Starting of tutorial {tutorial}.");
        _tutorialRunner = GetTutorial();
        _tutorialRunner.SetTutorial(tutorial, _serviceLocator);
        _tutorialRunner.NextStep();
    }

    public TutorialRunner GetTutorial()
    {
        var runner = new TutorialRunner();
        runner.Configurate();
        return runner;
    }

    /// <summary>Keeps all that the welcome tutorial has done so far, adds its cook, and starts the game proper.</summary>
    public async Task SkipTutorial()
    {
        if (!Progress.SetTutorCompleted(TutorialType.WelcomeTutorial))
        {
            return;
        }

        _tutorialRunner?.Clear();
        if (_saveManager.PrefsData.AgentsInfoModel.GetAllAgentsByTypeInBase(FortAgentType.Cook, baseId: 0).Count == 0)
        {
            await _agentsManager.TryHireAgent(FortAgentType.Cook, -1);
        }

        Progress.SetTutorialSkipped(true);
        _cameraController.EnabledDragCamera(true);
        _cameraController.EnabledCameraZoom(true);
        _saveManager.DisableSave();
        _saveManager.ForceSave();
        await RestartScene();
    }
}
