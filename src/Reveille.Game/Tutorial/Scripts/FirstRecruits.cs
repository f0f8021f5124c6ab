namespace Reveille.Game.Tutorial.Scripts;

/// <summary>The welcome tutorial's own cast: a bus, two recruits and the two instructors who enlist them.</summary>
public sealed class FirstRecruits(
    MilitaryBaseController militaryBaseController,
    AgentsManager agentsManager,
    SaveManager saveManager,
    NeedsController needsController,
    ParticleManager particleManager)
{
    private const int Count = 2;
    private const float BusSpeed = 20;
    private const float SecondsBetweenRecruits = 1;

    private readonly Reception _reception = new(militaryBaseController.CurrentBase);
    private readonly List<FortAgent> _recruits = [];
    private readonly List<FortAgent> _instructors = [];
    private readonly List<Task> _walksToLine = [];

    public RecruitTransport Bus { get; private set; } = null!;

    public RecruitingQueue Queue { get; private set; } = null!;

    public Transform Recruit => _recruits[0].Transform;

    public Transform Instructor => _instructors[0].Transform;

    public bool AreInLine => _walksToLine.Count == Count && _walksToLine.TrueForAll(walk => walk.IsCompleted);

    private MilitaryBase MilitaryBase => militaryBaseController.CurrentBase;

    /// <summary>Puts the bus and the recruits out of sight, and the instructors in their room.</summary>
    public async Task Gather()
    {
        Bus = MilitaryBase.RecruitTransportTemplate.Instantiate(MilitaryBase.Transform);
        Bus.Transform.Position = MilitaryBase.ArrivePathForRecruitTransport.GetPointAtDistance(0, EndOfPathRule.Stop);
        Bus.Init(particleManager);
        Bus.GameObject.SetActive(false);
        Bus.ChangeSpeed(BusSpeed);

        var places = FortAgentMoveUtils.GetMultiplyInteractablesInBuilding(
            MilitaryBase, BuildingType.InstructorRoom, InteractableObjectType.Idle)[0].WalkPoints;
        for (var index = 0; index < Count; index++)
        {
            _recruits.Add(await agentsManager.CreateSoldierForArrive(SoldierType.Soldier));
            _recruits[index].Hide();
            await agentsManager.CreateInstructor(places[index], _instructors);
        }

        // Needs that have never been worked out read as nothing, and the pair would arrive scowling.
        needsController.Refresh();
    }

    public void DriveIn()
    {
        Bus.GameObject.SetActive(true);
        Bus.StartPathFollow(MilitaryBase.ArrivePathForRecruitTransport);
    }

    public async Task StepOff()
    {
        foreach (var (recruit, place) in _recruits.Zip(_reception.QueuePoints))
        {
            recruit.ShowAgent(true);
            recruit.WarpAndRotateAgent(Bus.ExitPoint);
            _walksToLine.Add(FortAgentMoveUtils.SendAgentToInteractingPoint(recruit, place, isTeleport: false));
            await Wait.Seconds(SecondsBetweenRecruits);
        }
    }

    /// <summary>Starts the enlistment, which holds each new soldier at the gear stand until the script lets him go.</summary>
    public void Enlist()
    {
        Queue = _reception.CreateQueue(_recruits, _instructors, agentsManager, saveManager, militaryBaseController);
        Queue.SetAwaiting(true);
        Queue.Start();
    }

    /// <summary>Puts the new cook in the kitchen, since the routine that would send him there has not started.</summary>
    public void PostCook() =>
        new IdlePost(MilitaryBase, BuildingType.Kitchen).SetAgentsToIdleInteractions(agentsManager, FortAgentType.Cook);

    public async Task DriveOff()
    {
        Bus.StartPathFollow(MilitaryBase.ReturnPathForRecruitTransport);
        await Wait.Until(() => Bus.PathEnd);
        Bus.GameObject.Destroy();
    }
}
