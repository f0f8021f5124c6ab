/*
 * Keeps an object's level as an index into its list of visuals and swaps the visible one when that
 * index changes. Construct must supply the services, and Init the parent and upgrade table, before
 * levels are changed or focused; Init also prepares the visuals and shows the start level. A saved
 * level is applied after that and replaces the start level. Upgrade moves one level on, announces
 * it and saves, while the camera methods add or remove temporary markings around the current
 * level.
 */
namespace Reveille.Game.Base.Upgrades;

/// <summary>A piece of furniture that the player buys and improves. Each level has a visual and points of its own.</summary>
public sealed partial class UpgradableObject(
    string typeKey,
    UpgradableObjectType upgradableObjectType,
    IReadOnlyList<UpgradableObjectLevel> upgradeLevels) : Component, IUpgradable
{
    private readonly IReadOnlyList<UpgradableObjectLevel> _upgradeLevels = upgradeLevels;
    private readonly string _upgradableObjectTypeKey = typeKey;
    private readonly int _startLevel;
    private readonly UpgradableObjectType _upgradableObjectType = upgradableObjectType;
    private readonly InteractableObjectType _interactableObjectType;
    private readonly IReadOnlyList<UpgradableInteractablesInitializator> _interactableObjects = [];
    private readonly List<UpgradableObject> _linkedUpgradableObjects = [];

    /// <summary>
    /// Indexes _upgradeLevels directly, so it must stay within 0 to LevelCount - 1. Level 0 is the
    /// state before purchase.
    /// </summary>
    private int _currentLevel;
    private IBuildable _parent = null!;
    private MilitaryBaseController _militaryBaseController = null!;
    private SaveManager _saveManager = null!;
    private SignalBus _signalBus = null!;
    private CameraController _cameraController = null!;
    private ParticleManager _particleManager = null!;
    private UpgradableObjectInitializer _upgradableObjectInitializer = null!;

    public UpgradableObjectInitializer UpgradableObjectInitializer => _upgradableObjectInitializer;
    public string UpgradableObjectTypeKey => _upgradableObjectTypeKey;
    public int CurrentLevel => _currentLevel;
    public int LevelCount => _upgradeLevels.Count;
    public UpgradableObjectType UpgradableObjectType => _upgradableObjectType;
    public IBuildable Parent => _parent;
    public IReadOnlyList<IUpgradable> LinkedUpgradables => _linkedUpgradableObjects;
    public IReadOnlyList<UpgradableObjectLevel> UpgradeLevels => _upgradeLevels;
    /// <summary>
    /// An unbought object at level 0 borrows level 1's portrait: Math.Max(1, 0) gives 1. With a
    /// single level, index 1 is out of range and the result is null.
    /// </summary>
    public Picture? Portrait => _upgradeLevels.ElementAtOrDefault(Math.Max(1, _currentLevel))?.Portrait;

    public int StartLevel { get => _startLevel; init => _startLevel = value; }

    public InteractableObjectType InteractableObjectType
    {
        get => _interactableObjectType;
        init => _interactableObjectType = value;
    }

    public IReadOnlyList<UpgradableInteractablesInitializator> InteractableObjects
    {
        get => _interactableObjects;
        init => _interactableObjects = value;
    }

    /// <summary>Lets another object's duration add to this one's, as a ventilator shortens a wash. Links form no cycle.</summary>
    public void Link(UpgradableObject other) => _linkedUpgradableObjects.Add(other);

    public void Construct(
        MilitaryBaseController militaryBaseController,
        SaveManager saveManager,
        SignalBus signalBus,
        CameraController cameraController,
        ParticleManager particleManager)
    {
        _militaryBaseController = militaryBaseController;
        _saveManager = saveManager;
        _signalBus = signalBus;
        _cameraController = cameraController;
        _particleManager = particleManager;
    }

    public void Init(IBuildable parent, UpgradableObjectInitializer initializer)
    {
        _parent = parent;
        _upgradableObjectInitializer = initializer;
        _currentStats = null;
        foreach (var level in _upgradeLevels)
        {
            level.GameObject.SetActive(false);
            level.Init();
        }

        ShowLevel(_startLevel);
        var interactables = _interactableObjects.SelectMany(entry => entry.InteractableObjects);
        foreach (var point in interactables.SelectMany(InteractableUtils.GetPointsFromInteractableObject))
        {
            point.UpgradableObject = this;
        }
    }

    public UpgradableSaveInfo GetSaveInfo() => new() { Key = _upgradableObjectTypeKey, Level = _currentLevel };

    /// <summary>
    /// Applies the level without a signal, particles or a save, unlike Upgrade. The bounds given
    /// are 0 and LevelCount - 1 because ShowLevel uses the result as an index.
    /// </summary>
    public void LoadFromSave(UpgradableSaveInfo saveInfo) =>
        ShowLevel(SavedRange.Clamp(saveInfo.Level, 0, LevelCount - 1, $"level of {_upgradableObjectTypeKey}"));

    /// <summary>
    /// Compares with the number of steps, not of visuals: three records lead from level 0 to level
    /// 3, so level 3 is the last. Init must have set the table.
    /// </summary>
    public bool IsMaxLevel() => _currentLevel == _upgradableObjectInitializer.LevelsInfo.Count;

    public void Upgrade()
    {
        // With four visuals and level 3 current, 3 + 1 reaches LevelCount, so nothing is shown,
        // fired or saved.
        if (_currentLevel + 1 >= LevelCount)
        {
            return;
        }

        // Markings from FocusCamera go first: level 1 may still be wearing the hologram material
        // when it becomes the real visual.
        foreach (var level in _upgradeLevels)
        {
            level.DeactivateGlow();
            level.DeactivateHologram();
        }

        ShowLevel(_currentLevel + 1);
        _signalBus.Fire(new UpgradeObjectSignal(this));
        var position = _upgradeLevels[_currentLevel].Transform.Position;
        _particleManager.PlayParticleInPosition(ParticleType.upgradePoof, position, Quaternion.Identity, 1);
        var baseId = _militaryBaseController.CurrentBase.ID;
        // Written into the model before ForceSave, so that the forced save contains the new level.
        _saveManager.PrefsData.MilitaryBasesModel.SetUpgradableInfo(baseId, _parent.BuildingKey, GetSaveInfo());
        _saveManager.ForceSave();
    }

    public InteractableObject? GetCurrentInteractableObject(FortAgentType fortAgentType) =>
        InteractableAt(_currentLevel, fortAgentType);

    /// <summary>
    /// At level 0 this asks for index -1, which InteractableAt answers with null.
    /// </summary>
    public InteractableObject? GetPreviousInteractableObject(FortAgentType fortAgentType) =>
        InteractableAt(_currentLevel - 1, fortAgentType);

    /// <summary>
    /// Moves the camera to the object and marks it: with a glow, or with a hologram while it is not yet bought.
    /// </summary>
    public void FocusCamera()
    {
        _cameraController.FocusOnTransform(Transform, rememberFov: false);
        if (_currentLevel > 0)
        {
            _upgradeLevels[_currentLevel].ActivateGlow();
        }
        else if (LevelCount > 1)
        {
            // Init left level 1 inactive, so it has to be switched on for its preview to be seen;
            // level 0 stays active beside it.
            _upgradeLevels[1].GameObject.SetActive(true);
            _upgradeLevels[1].ActivateHologram();
        }
    }

    public void DefocusCamera()
    {
        // If the object was bought while focused, the level is now 1 and this branch is skipped,
        // so the visual just bought stays on.
        if (_currentLevel == 0 && LevelCount > 1)
        {
            _upgradeLevels[1].GameObject.SetActive(false);
            _upgradeLevels[1].DeactivateHologram();
        }

        _upgradeLevels[_currentLevel].DeactivateGlow();
    }

    private void ShowLevel(int level)
    {
        // Hiding comes before showing because both can be the same level: when Init shows level 0
        // with _currentLevel at 0, the reverse order would leave it hidden.
        _upgradeLevels[_currentLevel].GameObject.SetActive(false);
        _currentLevel = level;
        _upgradeLevels[level].GameObject.SetActive(true);
    }

    // By index and without a lambda: people look up the object's current points at every use.
    private InteractableObject? InteractableAt(int level, FortAgentType fortAgentType)
    {
        for (var index = 0; index < _interactableObjects.Count; index++)
        {
            if (_interactableObjects[index].FortAgentType == fortAgentType)
            {
                var levels = _interactableObjects[index].InteractableObjects;
                return levels is not null && level >= 0 && level < levels.Count ? levels[level] : null;
            }
        }

        return null;
    }
}
