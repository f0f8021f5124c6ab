/*
 * Holds a base's sectors and scene references, and brings the base to life from a saved record or
 * as a new one. Construct must supply the services first; MilitaryBaseController then awaits Init,
 * which prepares the camera and sectors and calls either LoadBase or SaveBase. LoadBase restores
 * sectors, then parked tanks, then finishes overdue constructions. RegisterAllDayTimeRegistrators
 * is not part of Init and has to be called separately. The queries in the other half of the class
 * work on the same list of sectors.
 */
namespace Reveille.Game.Base.Layout;

/// <summary>
/// The root of a base's template and the one live base of a scene. It owns the sectors and restores their state.
/// </summary>
public sealed partial class MilitaryBase(int id, IReadOnlyList<MilitaryBaseSector> buildSectors) : Component
{
    private readonly IReadOnlyList<MilitaryBaseSector> _buildSectors = buildSectors;
    private readonly Transform _maxBorderPoint = null!;
    private readonly Transform _minBorderPoint = null!;
    private readonly int _id = id;
    private readonly SplinePath _arrivePathForRecruitTransport = null!;
    private readonly SplinePath _returnPathForRecruitTransport = null!;
    private readonly Template<RecruitTransport> _recruitTransportTemplate = null!;
    private readonly IReadOnlyList<DayTimeRegistrator> _dayTimeRegistrators = [];
    private readonly Transform _bossBuilding = null!;
    /// <summary>
    /// A template that names no soldier types offers just the ordinary soldier.
    /// </summary>
    private readonly IReadOnlyList<SoldierType> _availableSoldierTypes = [SoldierType.Soldier];
    private readonly TankParking? _tankParking;
    private readonly DayTimeMeshSortier? _dayTimeMeshSortier;

    private CameraController _cameraController = null!;
    private SaveManager _saveManager = null!;
    private AgentsManager _agentsManager = null!;
    private GameConfig _gameConfig = null!;
    private DayTimeManager _dayTimeManager = null!;

    public int ID => _id;
    public IReadOnlyList<MilitaryBaseSector> Sectors => _buildSectors;
    /// <summary>
    /// Usable only after Construct, as it reads through the game config.
    /// </summary>
    public EconomyConfig EconomyConfig => _gameConfig.EconomyConfig;
    public int DaysGone { get; set; }

    /// <summary>With <see cref="MinBorderPoint"/>, the corners of the area over which the camera can be dragged.</summary>
    public required Transform MaxBorderPoint { get => _maxBorderPoint; init => _maxBorderPoint = value; }

    public required Transform MinBorderPoint { get => _minBorderPoint; init => _minBorderPoint = value; }

    public required SplinePath ArrivePathForRecruitTransport
    {
        get => _arrivePathForRecruitTransport;
        init => _arrivePathForRecruitTransport = value;
    }

    public required SplinePath ReturnPathForRecruitTransport
    {
        get => _returnPathForRecruitTransport;
        init => _returnPathForRecruitTransport = value;
    }

    public required Template<RecruitTransport> RecruitTransportTemplate
    {
        get => _recruitTransportTemplate;
        init => _recruitTransportTemplate = value;
    }

    public required Transform BossBuilding { get => _bossBuilding; init => _bossBuilding = value; }

    public IReadOnlyList<SoldierType> AvailableSoldierType
    {
        get => _availableSoldierTypes;
        init => _availableSoldierTypes = value;
    }

    public IReadOnlyList<DayTimeRegistrator> DayTimeRegistrators
    {
        get => _dayTimeRegistrators;
        init => _dayTimeRegistrators = value;
    }

    public TankParking? TankParking { get => _tankParking; init => _tankParking = value; }
    public DayTimeMeshSortier? DayTimeMeshSortier { get => _dayTimeMeshSortier; init => _dayTimeMeshSortier = value; }

    /// <summary>
    /// Read through the save manager at each use, so it follows whatever data the manager currently
    /// holds.
    /// </summary>
    private MilitaryBasesModel SavedBases => _saveManager.PrefsData.MilitaryBasesModel;

    public void Construct(
        CameraController cameraController,
        DayTimeManager dayTimeManager,
        SaveManager saveManager,
        AgentsManager agentsManager,
        GameConfig gameConfig)
    {
        _cameraController = cameraController;
        _dayTimeManager = dayTimeManager;
        _saveManager = saveManager;
        _agentsManager = agentsManager;
        _gameConfig = gameConfig;
    }

    public async Task Init()
    {
        _cameraController.SetBordersForDragCamera(_maxBorderPoint.Position, _minBorderPoint.Position);
        // Sectors are initialised one at a time, in list order, and all are finished before any
        // saved state is applied to them.
        foreach (var sector in _buildSectors)
        {
            await sector.Init(null);
        }

        _dayTimeMeshSortier?.Init(_dayTimeManager);
        // A base without a record is entered as it stands after initialisation, so the next Init
        // with the same saved data takes the loading branch.
        if (SavedBases.TryGetBaseInfo(_id, out var saveInfo))
        {
            LoadBase(saveInfo);
        }
        else
        {
            SaveBase();
        }
    }

    public void RegisterAllDayTimeRegistrators()
    {
        foreach (var registrator in _dayTimeRegistrators)
        {
            registrator.Init();
        }
    }

    /// <summary>Enters the freshly built tree as the base's first record, to be written with the next save.</summary>
    public void SaveBase() => SavedBases.AddNewBase(new MilitaryBaseSaveInfo
    {
        ID = _id,
        Buildings = [.. _buildSectors.Select(sector => sector.GetSaveInfo())],
    });

    public void LoadBase(MilitaryBaseSaveInfo saveInfo)
    {
        // Static sectors take no state from the record, although SaveBase lists them and the last
        // loop below still visits them.
        foreach (var sector in _buildSectors.Where(sector => !sector.IsStatic))
        {
            sector.LoadOrRecord(saveInfo.Buildings, parentKey: null);
        }

        // Only the first tank parking is considered, and only if it has an item container. In
        // other cases the saved tank count is left untouched.
        if (GetBuildingsByType(BuildingType.TankParking) is [{ ItemContainer: { } tanks }, ..])
        {
            // Each parked tank stands in a bay of its own, and the crews take them from the last bay filled.
            saveInfo.BuiltTanks = SavedRange.Clamp(saveInfo.BuiltTanks, 0, tanks.MaxCountItems, "count of parked tanks");
            // The clamped count is also written back to the record, so both agree. The limit is
            // the full capacity, and passing false lets a container with a HUD create its counter.
            tanks.Configurate(saveInfo.BuiltTanks, tanks.MaxCountItems, isFromAwake: false);
        }

        // This is a separate pass so that every non-static sector and the tank count are restored
        // before any construction is completed.
        foreach (var sector in _buildSectors)
        {
            sector.FinishOverdueConstructions();
        }
    }
}
