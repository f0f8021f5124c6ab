/*
 * Holds the state of one node and takes it from plot to built, switching its scene objects to
 * match. Construct must supply the services before Init, which reads the node's table entry, sets
 * its first look, then prepares the children and finally the furniture. Build completes a node
 * both in play and when a save is loaded: it calls up to the parent to refresh the ordered reveal
 * and down to children that were finished earlier. Static nodes leave Init and Build at once.
 */
namespace Reveille.Game.Base.Buildings;

/// <summary>
/// A node of a base's tree: a sector, a building, a room or a compartment. It is a plot, a site or built,
/// and holds its child nodes, its furniture and its own interaction objects.
/// </summary>
public partial class Building(BuildingType buildingType, string buildingKey) : Component, IBuildable, IHudOwner
{
    private readonly BuildingType _buildingType = buildingType;
    private readonly string _buildingKey = buildingKey;
    private readonly GameObject? _buildedObject;
    private readonly GameObject? _buildingInProcessObject;
    private readonly GameObject? _buildingAvailableObject;
    private readonly IReadOnlyList<InteractableObjectInitializator> _interactableObjects = [];
    private readonly IReadOnlyList<Building> _surroundedBuildings = [];
    private readonly IReadOnlyList<UpgradableObject> _upgradableObjects = [];
    private readonly IReadOnlyList<Building> _buildings = [];
    private readonly bool _isBuiltOnStart;
    private readonly bool _isStatic;
    private readonly Transform? _centerTransform;
    private readonly bool _buildBuildingInOrder;
    private readonly bool _isHaveAddStats;
    private readonly string _addStatsNameKey = "";
    private readonly bool _isGenerationBuilding;
    private readonly SoldierType _soldierType;
    private readonly ItemContainer? _itemContainer;

    /// <summary>
    /// Build sets this flag and clears the building state; loading sets both from the record. The
    /// parent's reveal, the stats and the searches read it directly, so it must be right before any
    /// of them run.
    /// </summary>
    private bool _isBuilt;
    private IBuildable? _buildingParent;
    private bool _isInBuildingState;
    /// <summary>
    /// Until Init replaces it, this record has only the key, a cost of 0 and no needs. A static
    /// node keeps it for good, because Init returns before the lookup.
    /// </summary>
    private BuildingInfoInitializer _buildingInfo = new(buildingKey);

    /// <summary>
    /// The services are null until Construct has run, so nothing that uses them may be called
    /// earlier.
    /// </summary>
    private UIManager _uiManager = null!;
    private CameraController _cameraController = null!;
    private BuildingUpgradableConfigAdapter _adapter = null!;
    private SignalBus _signalBus = null!;
    private SaveManager _saveManager = null!;
    private MilitaryBaseController _militaryBaseController = null!;
    private LockController _lockController = null!;
    private HudManager _hudManager = null!;
    private AudioManager _audioManager = null!;

    public string BuildingKey => _buildingKey;
    public BuildingType BuildingType => _buildingType;
    public IBuildable? BuildingParent => _buildingParent;
    public bool IsBuilt => _isBuilt;
    public bool IsInBuildingState => _isInBuildingState;
    public BuildingInfoInitializer BuildingInfo => _buildingInfo;
    public Transform MainTransform { get => Transform; set { } }

    public GameObject? BuildedObject { get => _buildedObject; init => _buildedObject = value; }
    public GameObject? BuildingInProcessObject { get => _buildingInProcessObject; init => _buildingInProcessObject = value; }
    public GameObject? BuildingAvailableObject { get => _buildingAvailableObject; init => _buildingAvailableObject = value; }

    /// <summary>The ordered child nodes.</summary>
    public IReadOnlyList<Building> Buildings { get => _buildings; init => _buildings = value; }

    /// <summary>Child nodes that take no part in the ordered reveal, such as the bathroom of a barracks.</summary>
    public IReadOnlyList<Building> SurroundedBuildings { get => _surroundedBuildings; init => _surroundedBuildings = value; }

    public IReadOnlyList<UpgradableObject> UpgradableObjects { get => _upgradableObjects; init => _upgradableObjects = value; }

    public IReadOnlyList<InteractableObjectInitializator> InteractableObjects
    {
        get => _interactableObjects;
        init => _interactableObjects = value;
    }

    /// <summary>
    /// Init builds such a node without its signal. A record loaded afterwards overrides the result,
    /// so the flag decides only the state before loading.
    /// </summary>
    public bool IsBuiltOnStart { get => _isBuiltOnStart; init => _isBuiltOnStart = value; }

    /// <summary>A fixed node is never built or loaded and has no stats; it only offers its points.</summary>
    public bool IsStatic { get => _isStatic; init => _isStatic = value; }

    public Transform? CenterTransform { get => _centerTransform; init => _centerTransform = value; }
    /// <summary>
    /// When false, CheckBuiltBuildings leaves the active state of the children alone.
    /// </summary>
    public bool BuildBuildingInOrder { get => _buildBuildingInOrder; init => _buildBuildingInOrder = value; }
    public bool IsHaveAddStats { get => _isHaveAddStats; init => _isHaveAddStats = value; }
    public string AddStatsNameKey { get => _addStatsNameKey; init => _addStatsNameKey = value; }

    /// <summary>The node yields its electricity and water instead of consuming them.</summary>
    public bool IsGenerationBuilding { get => _isGenerationBuilding; init => _isGenerationBuilding = value; }

    public SoldierType SoldierType { get => _soldierType; init => _soldierType = value; }
    public ItemContainer? ItemContainer { get => _itemContainer; init => _itemContainer = value; }

    /// <summary>The ordered children, then the surrounding ones.</summary>
    public IEnumerable<Building> AllChildren => _buildings.Concat(_surroundedBuildings);

    protected UIManager UIManager => _uiManager;
    protected SaveManager SaveManager => _saveManager;
    /// <summary>
    /// Read afresh on each use, so saves and signals carry the base that is current at that moment,
    /// not the one at Init.
    /// </summary>
    protected int BaseId => _militaryBaseController.CurrentBase.ID;

    /// <summary>
    /// The object for construction in progress is optional, but without both of the others ShowLook
    /// does nothing and Init creates no HUD.
    /// </summary>
    private bool HasLooks => _buildedObject is not null && _buildingAvailableObject is not null;

    public void Construct(
        UIManager uiManager,
        CameraController cameraController,
        BuildingUpgradableConfigAdapter adapter,
        SignalBus signalBus,
        SaveManager saveManager,
        MilitaryBaseController militaryBaseController,
        LockController lockController,
        HudManager hudManager,
        AudioManager audioManager)
    {
        _uiManager = uiManager;
        _cameraController = cameraController;
        _adapter = adapter;
        _signalBus = signalBus;
        _saveManager = saveManager;
        _militaryBaseController = militaryBaseController;
        _lockController = lockController;
        _hudManager = hudManager;
        _audioManager = audioManager;
    }

    /// <summary>
    /// Children are awaited one after another, each with this node as its parent. A null parent is
    /// accepted and leaves the node without anyone to report to.
    /// </summary>
    public async Task Init(IBuildable? buildingParent)
    {
        if (_isStatic)
        {
            return;
        }

        _buildingInfo = _adapter.AdaptBuildingInfoInitializer(_buildingKey);
        // Must be set before Build below, which reports to the parent and checks whether it is
        // built.
        _buildingParent = buildingParent;
        if (_isBuiltOnStart)
        {
            Build(withSignal: false);
        }
        else if (HasLooks)
        {
            await _hudManager.TryCreateAgentHud(this);
            ShowLook(_buildingAvailableObject);
        }

        foreach (var child in AllChildren)
        {
            await child.Init(this);
        }

        // Runs after the loop because the reveal depends on the built flags that the children
        // receive in their own Init.
        CheckBuiltBuildings();
        foreach (var upgradable in _upgradableObjects)
        {
            upgradable.Init(this, _adapter.AdaptUpgradableObject(upgradable.UpgradableObjectTypeKey, upgradable.LevelCount));
        }
    }

    /// <summary>
    /// Marks the node as built and announces it only when no unbuilt parent stands above it. A room
    /// finished under an unbuilt building changes its flags and look but fires nothing; when the
    /// building is built, it calls Build on the room again, and the signal goes out then. Passing
    /// false silences this node alone: ordered children already built still fire, and they do so
    /// before their parent.
    /// </summary>
    public virtual void Build(bool withSignal)
    {
        if (_isStatic)
        {
            return;
        }

        _isBuilt = true;
        _isInBuildingState = false;
        ShowLook(_buildedObject);
        // Comes after the flag is set, since the parent reads it, and before the early return,
        // since an unbuilt parent must refresh its reveal too.
        _buildingParent?.CheckBuiltBuildings();
        // A missing parent does not match this pattern, so a node without one goes on to its
        // children and its signal.
        if (_buildingParent is { IsBuilt: false })
        {
            return;
        }

        // Children that were finished under an unbuilt parent have kept quiet until now.
        foreach (var child in _buildings.Where(child => child._isBuilt))
        {
            child.Build(withSignal: true);
        }

        if (withSignal)
        {
            _signalBus.Fire(new EndBuildingSignal(this, BaseId));
        }
    }

    /// <summary>Shows the first child, the built ones and each one that follows a built one.</summary>
    public void CheckBuiltBuildings()
    {
        if (!_buildBuildingInOrder)
        {
            return;
        }

        for (var i = 0; i < _buildings.Count; i++)
        {
            // With children built, unbuilt, unbuilt, the first two are shown and the third is
            // hidden. The test for index 0 comes first, so the look at the previous child never
            // leaves the list.
            _buildings[i].GameObject.SetActive(i == 0 || _buildings[i - 1]._isBuilt || _buildings[i]._isBuilt);
        }
    }

    /// <summary>
    /// Aims at the node's own transform when no centre is set. The field of view is remembered here
    /// so that DefocusCameraOnBuilding can bring it back.
    /// </summary>
    public void FocusCameraOnBuilding(int size) =>
        _cameraController.FocusOnBuilding(_centerTransform ?? Transform, rememberFov: true, size);

    public void DefocusCameraOnBuilding() => _cameraController.ComeBackFieldOfView();

    /// <summary>
    /// Compares by reference and switches every look, so at most one stays active; null turns them
    /// all off.
    /// </summary>
    private void ShowLook(GameObject? look)
    {
        if (HasLooks)
        {
            _buildedObject!.SetActive(look == _buildedObject);
            _buildingInProcessObject?.SetActive(look == _buildingInProcessObject);
            _buildingAvailableObject!.SetActive(look == _buildingAvailableObject);
        }
    }
}
