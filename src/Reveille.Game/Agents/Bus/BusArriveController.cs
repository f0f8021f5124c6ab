/*
 * Brings recruits by bus and passes them to the reception's queue. A scheduled tick or a call to
 * ActivateState starts Arrive, which boards recruits, calls instructors, drives in, lets the
 * recruits off and enlists them, then drives the bus away. Arrivals can overlap, and they share
 * _lastBus, which spaces the buses, and _recruitingQueue, which takes later recruits while it
 * still runs. Signals about instructors and newly built stations feed that same queue. Construct
 * has to come first, since it fills the fields and subscribes; Dispose ends the subscriptions.
 */
namespace Reveille.Game.Agents.Bus;

/// <summary>Runs the bus, which brings a recruit for every free bed, and keeps the reception's queue supplied.</summary>
public sealed class BusArriveController : IDisposable
{
    private const float SecondsBetweenRecruits = 0.5f;
    private const int MinutesPerDay = 24 * 60;

    private AgentsManager _agentsManager = null!;
    private MilitaryBaseController _militaryBaseController = null!;
    private GameTimeManager _gameTimeManager = null!;
    private SignalBus _signalBus = null!;
    private SaveManager _saveManager = null!;
    private ParticleManager _particleManager = null!;
    private AudioManager _audioManager = null!;
    /// <summary>
    /// Null until recruits are first enlisted. A queue that has ended stays here until Enlist
    /// replaces it.
    /// </summary>
    private RecruitingQueue? _recruitingQueue;

    /// <summary>The bus that came last, which the next one follows in.</summary>
    private RecruitTransport? _lastBus;

    /// <summary>
    /// Keep these ascending and on the hour: GetTimeToNextBus takes the first entry with a later
    /// hour, comparing hours alone, and falls back to entry 0.
    /// </summary>
    public IReadOnlyList<ClockTime> ActivateTimes { get; } = [new(8, 0), new(12, 0), new(16, 0), new(20, 0)];

    private MilitaryBase MilitaryBase => _militaryBaseController.CurrentBase;

    public void Construct(
        AudioManager audioManager,
        ParticleManager particleManager,
        MilitaryBaseController militaryBaseController,
        GameTimeManager gameTimeManager,
        SignalBus signalBus,
        AgentsManager agentsManager,
        SaveManager saveManager)
    {
        _audioManager = audioManager;
        _particleManager = particleManager;
        _militaryBaseController = militaryBaseController;
        _gameTimeManager = gameTimeManager;
        _signalBus = signalBus;
        _agentsManager = agentsManager;
        _saveManager = saveManager;
        signalBus.Subscribe<TimeTickSignal>(OnTimeTick);
        signalBus.Subscribe<UpgradeObjectSignal>(OnUpgradeObject);
        signalBus.Subscribe<HireAgentSignal>(OnHireAgent);
        signalBus.Subscribe<FortAgentAvailableSignal>(OnAvailableAgent);
    }

    public void Dispose()
    {
        _signalBus.Unsubscribe<TimeTickSignal>(OnTimeTick);
        _signalBus.Unsubscribe<UpgradeObjectSignal>(OnUpgradeObject);
        _signalBus.Unsubscribe<HireAgentSignal>(OnHireAgent);
        _signalBus.Unsubscribe<FortAgentAvailableSignal>(OnAvailableAgent);
    }

    /// <summary>Sends a bus now, beside any that is already on its way.</summary>
    public void ActivateState() => Arrive().Forget();

    /// <summary>
    /// At 21:30 no later hour is left, so 8:00 is taken: (480 - 1290 + 1440) % 1440 = 630 minutes,
    /// or (10, 30). At 8:00 sharp the answer is the 12:00 bus, (4, 0).
    /// </summary>
    public (int Hours, int Minutes) GetTimeToNextBus()
    {
        var now = _gameTimeManager.GameTime;
        var next = ActivateTimes.FirstOrDefault(bus => bus.Hour > now.Hour, ActivateTimes[0]);
        return Math.DivRem((next.MinutesOfDay - now.MinutesOfDay + MinutesPerDay) % MinutesPerDay, 60);
    }

    /// <summary>
    /// StartPathFollow resets PathEnd before the wait begins, so the end of the drive in cannot be
    /// taken for the end of the drive out.
    /// </summary>
    private static Task Drive(RecruitTransport bus, SplinePath path)
    {
        bus.StartPathFollow(path);
        return Wait.Until(() => bus.PathEnd);
    }

    private async Task Arrive()
    {
        var recruits = await Board();
        // Saves once the recruits exist, without waiting for the bus to arrive.
        _saveManager.ForceSave();
        var reception = new Reception(MilitaryBase);
        // Called before the bus is brought, so that the instructors walk to their places while it
        // drives.
        var instructors = CallInstructors(recruits.Count, reception.IdlePoints);

        var bus = await BringBus(MilitaryBase.ArrivePathForRecruitTransport);
        await Drive(bus, MilitaryBase.ArrivePathForRecruitTransport);
        _audioManager.PlaySound(TrackName.Bus_Arrive_Sound).Forget();
        // A bus without recruits still makes the whole trip, but starts no queue.
        if (recruits.Count > 0)
        {
            await StepOff(recruits, bus.ExitPoint, reception.QueuePoints);
            Enlist(recruits, instructors, reception);
        }

        await Drive(bus, MilitaryBase.ReturnPathForRecruitTransport);
        bus.GameObject.Destroy();
        // A later bus may have taken the field by now. Clearing it then would let the next bus
        // ignore the one still ahead.
        if (_lastBus == bus)
        {
            _lastBus = null;
        }
    }

    /// <summary>A new bus at the start of the path, once the last one has pulled far enough away for it.</summary>
    private async Task<RecruitTransport> BringBus(SplinePath path)
    {
        // A null limit passes this test too: there is no last bus, or it has left this path.
        // Otherwise the limit is distance minus length and gap, so a bus of length 10 with a gap
        // of 1.5 holds the next one back until it has travelled 11.5.
        await Wait.Until(() => _lastBus?.LimitBehind(path) is not < 0);
        var bus = MilitaryBase.RecruitTransportTemplate.Instantiate(MilitaryBase.Transform);
        bus.Transform.Position = path.GetPointAtDistance(0, EndOfPathRule.Stop);
        bus.Init(_particleManager);
        // Must come before _lastBus is replaced, or the bus would be told to follow itself.
        bus.KeepBehind(_lastBus);
        _lastBus = bus;
        return bus;
    }

    private async Task<List<FortAgent>> Board()
    {
        List<FortAgent> recruits = [];
        // Free beds are checked again on each pass, and the loop ends only when no available
        // branch has one. It therefore relies on CreateSoldierForArrive taking up a bed. Two free
        // marine beds and one tank bed give three recruits, in random order.
        while (MilitaryBase.AvailableSoldierType.Where(HasFreeBed).ToList() is [_, ..] branches)
        {
            var recruit = await _agentsManager.CreateSoldierForArrive(Rng.Pick(branches));
            // He stays hidden for the ride, until StepOff shows him at the exit.
            recruit.Hide();
            recruits.Add(recruit);
        }

        return recruits;

        bool HasFreeBed(SoldierType branch) =>
            _saveManager.PrefsData.SoldierPlaceInfoModel.IsEmptySoldierPlaceByTypeExists(MilitaryBase.ID, branch);
    }

    /// <summary>
    /// Asks the instructors' room first and patrol for the rest: for 5 recruits, 3 found in the
    /// room leave 2 to ask for. Except keeps a man from being listed twice and sent to two points.
    /// </summary>
    private List<FortAgent> CallInstructors(int count, IEnumerable<InteractableObjectPoint> idlePoints)
    {
        var request = new AgentRequest(FortAgentType.DrillInstructor, count, BuildingType.Reception);
        var instructors = _agentsManager.TakeFortAgentFromBuilding(BuildingType.InstructorRoom, request);
        var shortfall = request with { Quantity = count - instructors.Count };
        instructors.AddRange(
            _agentsManager.TakeFortAgentFromBuilding(BuildingType.Patrol, shortfall).Except(instructors).ToList());

        // One whom the running queue has borrowed is at work already, and it will hand him back itself.
        instructors.RemoveAll(instructor => _recruitingQueue?.IsServing(instructor) == true);
        // Zip stops at the shorter list, so an instructor beyond the last idle point gets no
        // walking order but is still returned.
        foreach (var (instructor, point) in instructors.Zip(idlePoints))
        {
            FortAgentMoveUtils.SendAgentToInteractingPoint(instructor, point, isTeleport: false).Forget();
        }

        return instructors;
    }

    private async Task StepOff(List<FortAgent> recruits, Transform exit, IReadOnlyList<InteractableObjectPoint> queuePoints)
    {
        foreach (var (index, recruit) in recruits.Index())
        {
            // Read afresh for each recruit, as the queue can move during the pause. With 3
            // waiting, the recruit at index 1 heads for place 4.
            var waitingAlready = _recruitingQueue?.RecruitCount ?? 0;
            recruit.ShowAgent(true);
            recruit.WarpAndRotateAgent(exit);
            // The walk is not awaited, so the next recruit steps off after the pause and not after
            // this one's arrival.
            FortAgentMoveUtils.SendAgentToPlaceInLine(recruit, queuePoints, waitingAlready + index, isTeleport: false).Forget();
            await Wait.Seconds(SecondsBetweenRecruits);
        }
    }

    private void Enlist(List<FortAgent> recruits, List<FortAgent> instructors, Reception reception)
    {
        if (_recruitingQueue is { IsEnd: false })
        {
            _recruitingQueue.AddRecruits(recruits, reception.BedsOf(recruits, _saveManager), instructors);
            return;
        }

        // The queue that had the instructors when the bus set out may have ended since, and let them go on patrol.
        instructors.AddRange(CallInstructors(recruits.Count - instructors.Count, reception.IdlePoints.Skip(instructors.Count)));
        // Stored before Start, so that a signal raised while it starts already reaches the new
        // queue.
        _recruitingQueue = reception.CreateQueue(recruits, instructors, _agentsManager, _saveManager, _militaryBaseController);
        _recruitingQueue.Start();
    }

    private void OnTimeTick()
    {
        // Only a tick whose time equals an entry exactly sends a bus.
        if (ActivateTimes.Contains(_gameTimeManager.GameTime))
        {
            ActivateState();
        }
    }

    private void OnHireAgent(HireAgentSignal signal) => OfferToQueue(signal.Agent);

    private void OnAvailableAgent(FortAgentAvailableSignal signal) => OfferToQueue(signal.FortAgent);

    private void OfferToQueue(FortAgent agent)
    {
        if (agent.FortAgentType == FortAgentType.DrillInstructor)
        {
            // With no queue yet the offer is dropped; CallInstructors looks for instructors itself
            // when a bus comes.
            _recruitingQueue?.AddInstructor(agent);
        }
    }

    private void OnUpgradeObject(UpgradeObjectSignal signal)
    {
        var station = signal.Upgradable;
        // Only a station at its first level is added, so later upgrades do not add its points
        // again. With no queue nothing is lost, because CreateQueue looks up the built stations
        // itself. Both points are required, since a station is added as a pair.
        if (_recruitingQueue is null
            || station.CurrentLevel > 1
            || station.GetCurrentInteractableObject(FortAgentType.DrillInstructor) is not { } forInstructor
            || station.GetCurrentInteractableObject(FortAgentType.Soldier) is not { } forRecruit)
        {
            return;
        }

        if (station.InteractableObjectType == InteractableObjectType.RecruitingTable)
        {
            _recruitingQueue.AddTable(forInstructor.InteractableObjectPoint, forRecruit.InteractableObjectPoint);
        }
        else if (station.InteractableObjectType == InteractableObjectType.GearStand)
        {
            _recruitingQueue.AddGearStand(forInstructor.InteractableObjectPoint, forRecruit.InteractableObjectPoint);
        }
    }
}
