namespace Reveille.Game.Routine.Recruiting;

/// <summary>
/// Enlists a line of recruits. An instructor takes each from a table to a gear stand and on to his bed, where he joins
/// the roster. It outlasts the day's activities, and ends when nobody is left to call.
/// </summary>
public sealed partial class RecruitingQueue
{
    private readonly List<FortAgent> _recruits = [];
    private readonly List<FortAgent> _instructors = [];
    private readonly HashSet<FortAgent> _escorts = [];
    private readonly List<RecruitingTable> _recruitingTables = [];
    private readonly List<GearStand> _gearStands = [];
    private readonly Dictionary<string, MultiplyInteractableObject> _beds = [];
    private IReadOnlyList<InteractableObjectPoint> _queuePoints = [];
    private IReadOnlyList<InteractableObjectPoint> _idlePoints = [];
    private AgentsManager _agentsManager = null!;
    private SaveManager _saveManager = null!;
    private MilitaryBaseController _militaryBaseController = null!;
    private bool _isAwaitForBedArrived;

    public bool IsEnd { get; private set; }

    /// <summary>How many are waiting in the line.</summary>
    public int RecruitCount => _recruits.Count;

    private bool HasWork => _recruits.Count > 0 || _recruitingTables.Exists(table => table.IsAgentHere);

    public void Init(
        IReadOnlyList<FortAgent> recruits,
        IReadOnlyList<FortAgent> instructors,
        IReadOnlyList<InteractableObjectPoint> tableRecruitPoints,
        IReadOnlyList<InteractableObjectPoint> tableInstructorPoints,
        IReadOnlyList<InteractableObjectPoint> queuePoints,
        IReadOnlyList<InteractableObjectPoint> idlePoints,
        IReadOnlyList<InteractableObjectPoint> gearRecruitPoints,
        IReadOnlyList<InteractableObjectPoint> gearInstructorPoints,
        IReadOnlyDictionary<string, MultiplyInteractableObject> beds,
        AgentsManager agentsManager,
        SaveManager saveManager,
        MilitaryBaseController militaryBaseController,
        bool isAwaitForBedArrived)
    {
        _agentsManager = agentsManager;
        _saveManager = saveManager;
        _militaryBaseController = militaryBaseController;
        _isAwaitForBedArrived = isAwaitForBedArrived;
        _queuePoints = [.. queuePoints];
        _idlePoints = [.. idlePoints];
        _gearStands.AddRange(gearInstructorPoints.Zip(gearRecruitPoints, (host, guest) => new GearStand(host, guest)));
        _recruitingTables.AddRange(
            tableInstructorPoints.Zip(tableRecruitPoints, (host, guest) => new RecruitingTable(host, guest)));
        Admit(recruits, beds, instructors);
    }

    public void Start()
    {
        IsEnd = false;
        ActivateFreeTables();
    }

    /// <summary>While true, a new soldier is held at the gear stand. The tutorial talks meanwhile.</summary>
    public void SetAwaiting(bool isAwaiting) => _isAwaitForBedArrived = isAwaiting;

    /// <summary>Whether he is waiting for a recruit, or is with one.</summary>
    public bool IsServing(FortAgent instructor) => _instructors.Contains(instructor) || _escorts.Contains(instructor);

    public void AddTable(InteractableObjectPoint instructorPoint, InteractableObjectPoint recruitPoint)
    {
        if (!IsEnd)
        {
            _recruitingTables.Add(new RecruitingTable(instructorPoint, recruitPoint));
            ActivateTable(_recruitingTables[^1]).Forget();
        }
    }

    public void AddGearStand(InteractableObjectPoint instructorPoint, InteractableObjectPoint recruitPoint)
    {
        if (!IsEnd)
        {
            _gearStands.Add(new GearStand(instructorPoint, recruitPoint));
        }
    }

    /// <summary>Keeps him if there is work, and books him so that nobody sends him straight back to his post.</summary>
    public void AddInstructor(FortAgent instructor)
    {
        if (!IsEnd && HasWork)
        {
            _agentsManager.AssignAgentToBuilding(BuildingType.Reception, instructor);
            SendToWait(instructor, isTeleport: true);
        }
    }

    /// <summary>Takes on a later bus, with the instructors who were called for it.</summary>
    public void AddRecruits(
        IReadOnlyList<FortAgent> recruits,
        IReadOnlyDictionary<string, MultiplyInteractableObject> beds,
        IReadOnlyList<FortAgent> instructors)
    {
        Admit(recruits, beds, instructors);
        RepointRecruits();
        ActivateFreeTables();
    }

    private void Admit(
        IReadOnlyList<FortAgent> recruits,
        IReadOnlyDictionary<string, MultiplyInteractableObject> beds,
        IReadOnlyList<FortAgent> instructors)
    {
        _recruits.AddRange(recruits);
        foreach (var (id, bed) in beds)
        {
            _beds[id] = bed;
        }

        foreach (var instructor in instructors)
        {
            TryEnqueue(instructor);
        }
    }

    private void ActivateFreeTables()
    {
        foreach (var table in _recruitingTables.FindAll(table => !table.IsAgentHere))
        {
            ActivateTable(table).Forget();
        }
    }

    private void RepointRecruits()
    {
        foreach (var (index, recruit) in _recruits.Index())
        {
            FortAgentMoveUtils.SendAgentToPlaceInLine(recruit, _queuePoints, index, isTeleport: false).Forget();
        }
    }

    private bool TryEnqueue(FortAgent instructor)
    {
        if (instructor.HasLeft || IsServing(instructor))
        {
            return false;
        }

        _instructors.Add(instructor);
        return true;
    }

    private void SendToWait(FortAgent instructor, bool isTeleport)
    {
        if (TryEnqueue(instructor))
        {
            FortAgentMoveUtils.SendAgentToPlaceInLine(instructor, _idlePoints, _instructors.Count - 1, isTeleport).Forget();
        }
    }

    private bool HasWaitingInstructor()
    {
        _instructors.RemoveAll(static instructor => instructor.HasLeft);
        return _instructors.Count > 0;
    }

    private bool TryGetFreeInstructor()
    {
        // He stays booked to the instructors' room while he helps out, so the first there may be helping already. Recruits
        // who wait come before a patrol, whose route falls vacant as he sets off.
        var free = _agentsManager.GetAgentsByTypeInBuildingType(FortAgentType.DrillInstructor, BuildingType.InstructorRoom)
            .Concat(_agentsManager.GetAllAvailableSoldiersByType(SoldierType.Everyone))
            .Concat(_agentsManager.GetAgentsByTypeInBuildingType(FortAgentType.DrillInstructor, BuildingType.Patrol))
            .FirstOrDefault(agent => agent.FortAgentType == FortAgentType.DrillInstructor && !IsServing(agent));
        if (free is null)
        {
            return false;
        }

        _agentsManager.AssignAgentToBuilding(BuildingType.InstructorRoom, free);
        return TryEnqueue(free);
    }

    private void OnEndQueue()
    {
        foreach (var instructor in _instructors.ToArray())
        {
            _agentsManager.MakeAgentAvailable(instructor);
        }

        _instructors.Clear();
        IsEnd = true;
    }
}
