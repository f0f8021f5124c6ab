namespace Reveille.Game.Activities.Shared;

/// <summary>An activity that has a slot in the schedule. Whatever it waits for or listens to ends with that slot.</summary>
public abstract class TimedState : GameStateBase
{
    /// <summary>An instructor who goes ahead means to arrive this many game minutes before the slot.</summary>
    private const int MinutesEarly = 6;

    private CancellationTokenSource? _cancellationTokenSource;

    /// <summary>Cancelled when the running slot ends.</summary>
    protected CancellationToken Slot => _cancellationTokenSource?.Token ?? new CancellationToken(canceled: true);

    /// <summary>The clock jumped over the slot's end, so whatever was to take over its people may never run.</summary>
    protected bool WasCutShort => _gameTimeManager.GameTime != CompleteTime;

    protected GameStateReference? ScheduleRow =>
        _gameStatesConfig.GetStateTimeByType(_militaryBase.ID, GetType()).FirstOrDefault();

    public sealed override void ActivateStateOnStart()
    {
        base.ActivateStateOnStart();
        if (IsActive)
        {
            OpenSlot(isOnStart: true);
        }
    }

    public sealed override void ActivateState()
    {
        base.ActivateState();
        OpenSlot(isOnStart: false);
    }

    public sealed override void DeactivateState()
    {
        base.DeactivateState();
        _cancellationTokenSource?.Cancel();
        End();
    }

    /// <param name="isOnStart">The game was loaded in the middle of the slot, so people are put in place without a walk.</param>
    protected virtual void Begin(bool isOnStart)
    {
    }

    /// <summary>Also runs at the day change, whether or not the slot was open.</summary>
    protected virtual void End()
    {
    }

    protected void Release(BuildingType building, FortAgentType kind = FortAgentType.Soldier) =>
        _agentsManager.MakeAvailableAgentsInBuildingByType(building, kind);

    /// <summary>Null for a soldier without a bed.</summary>
    protected Bunk? FindBunk(FortAgent soldier)
    {
        var places = _saveManager.PrefsData.SoldierPlaceInfoModel;
        if (places.GetSoldierPlaceKeyAndIndexByAgentId(_militaryBase.ID, soldier.ID) is not ({ } key, var index))
        {
            return null;
        }

        var bed = GetMultiplyInteractableById(BuildingType.Barracks, key, InteractableObjectType.Bed, FortAgentType.Soldier);
        return bed is not null && index < bed.WalkPoints.Count ? new Bunk(bed, index) : null;
    }

    protected IBuildable? FindBarracks(FortAgent soldier) => FindBunk(soldier)?.Point.UpgradableObject?.Parent.BuildingParent;

    /// <summary>What is kept for the first of the buildings that serve the branch; null if none does.</summary>
    protected static T? ForBranch<T>(Dictionary<IBuildable, T> byBuilding, SoldierType branch)
        where T : class
    {
        // A loop, not a search with a lambda: every activity hears of every person who comes free.
        foreach (var (building, kept) in byBuilding)
        {
            if (building.SoldierType == branch)
            {
                return kept;
            }
        }

        return null;
    }

    /// <summary>Once three tenths of the slot have gone, those still waiting their turn show displeasure.</summary>
    protected async Task CheckForDispleasure(IEnumerable<AgentsPointingService> services)
    {
        if (await WaitForCheckDispleasure())
        {
            foreach (var service in services)
            {
                service.CheckAllAgentsForDispleasure();
            }
        }
    }

    /// <summary>Sends a drill instructor to the barracks, timed so that he is there just before the slot opens.</summary>
    protected async Task SendInstructorAhead()
    {
        var stands = _militaryBase.OwnPoints(BuildingType.Barracks, InteractableObjectType.BarracksPositionForSergeant);
        var instructor = _agentsManager.TakeInstructor(BuildingType.Barracks, BuildingType.InstructorRoom, BuildingType.Patrol);
        if (instructor is null || stands is not [var stand, ..])
        {
            return;
        }

        var seconds = await instructor.GetTimeToReachPoint(stand.WalkPoint.Position);
        var opening = ActivateTime.MinutesOfDay == 0 ? ClockTime.MinutesPerDay : ActivateTime.MinutesOfDay;
        var departure = opening - (seconds * _gameTimeManager.TimeAmplifier) - MinutesEarly;
        if (await Wait.TryUntil(() => !IsPrepare || _gameTimeManager.GameTime.MinutesOfDay == departure, Lifetime) && IsPrepare)
        {
            await SendAgentToInteractingPoint(instructor, stand, isTeleport: false);
        }
    }

    private Task<bool> WaitForCheckDispleasure() => Wait.TryUntil(
        () => GameTimeUtils.IsReached30PercentOfDuration(_gameTimeManager.GameTime, ActivateTime, CompleteTime), Slot);

    private void OpenSlot(bool isOnStart)
    {
        _cancellationTokenSource = CancellationTokenSource.CreateLinkedTokenSource(Lifetime);
        Begin(isOnStart);
    }
}
