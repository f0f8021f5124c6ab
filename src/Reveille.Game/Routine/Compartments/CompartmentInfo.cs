namespace Reveille.Game.Routine.Compartments;

/// <summary>
/// Life in one compartment: each piece of furniture calls a free soldier, who goes back to his bunk afterwards.
/// </summary>
internal sealed class CompartmentInfo(IReadOnlyList<InteractableObjectPoint> idlePoints, AgentsManager agentsManager)
    : IDisposable
{
    private const float SecondsBetweenUses = 0.5f;

    private readonly List<Agent> _soldiers = [];
    private readonly List<IUpgradable> _interactableObjects = [];
    private readonly CancellationTokenSource _lifetime = new();

    public void Init(IEnumerable<IUpgradable> furniture)
    {
        _interactableObjects.AddRange(furniture);
        Activate();
    }

    /// <summary>Has every piece start calling soldiers.</summary>
    public void Activate() => _interactableObjects.ForEach(furniture => ActivatePoint(furniture).Forget());

    public void AddUpgradable(IUpgradable furniture)
    {
        if (!_interactableObjects.Contains(furniture))
        {
            _interactableObjects.Add(furniture);
            ActivatePoint(furniture).Forget();
        }
    }

    public void AddSoldier(FortAgent soldier, int bedIndex, bool withTeleport)
    {
        _soldiers.RemoveAll(static record => record.FortAgent.HasLeft);
        var known = RecordOf(soldier);
        var record = known ?? Admit(soldier, bedIndex);
        if (record is null)
        {
            return;
        }

        if (known is null && withTeleport)
        {
            soldier.WarpAgent(BunkOf(record));
            soldier.StartAnimation(FortAgentAnimations.Idle);
        }
        else if ((known is not null || _interactableObjects.Count < _soldiers.Count) && !record.IsBusy)
        {
            // Even if he is still on his way to a point: that was the errand of an activity which has let him go.
            soldier.WalkTo(BunkOf(record)).Forget();
        }
    }

    public void Dispose()
    {
        _lifetime.Cancel();
        foreach (var record in _soldiers.FindAll(record => record.IsBusy && IsAtHome(record)))
        {
            record.FortAgent.TriggerCancelToken();
        }
    }

    private Agent? Admit(FortAgent soldier, int bedIndex)
    {
        if (_soldiers.Count >= idlePoints.Count)
        {
            return null;
        }

        // When a roommate graduates the saved bunks move up, so the one who stayed may stand at the newcomer's.
        var bunk = IsBunkTaken(bedIndex) ? (bedIndex + 1) % idlePoints.Count : bedIndex;
        _soldiers.Add(new Agent(soldier, bunk));
        return _soldiers[^1];
    }

    // Loops rather than searches with lambdas, which would leave garbage each time a soldier comes home.
    private Agent? RecordOf(FortAgent soldier)
    {
        foreach (var record in _soldiers)
        {
            if (record.FortAgent == soldier)
            {
                return record;
            }
        }

        return null;
    }

    private bool IsBunkTaken(int bedIndex)
    {
        foreach (var record in _soldiers)
        {
            if (record.BedIndex == bedIndex)
            {
                return true;
            }
        }

        return false;
    }

    private Vector3 BunkOf(Agent record) => idlePoints[record.BedIndex].WalkPoint.Position;

    private bool IsAtHome(Agent record) => agentsManager.IsAgentAvailable(record.FortAgent);

    private async Task ActivatePoint(IUpgradable furniture)
    {
        var kind = furniture.InteractableObjectType;
        var isWanted = () => FirstFor(kind) is not null;
        while (await Wait.TrySeconds(SecondsBetweenUses, _lifetime.Token) && await Wait.TryUntil(isWanted, _lifetime.Token))
        {
            var record = FirstFor(kind)!;
            record.IsBusy = true;
            record.LastInteractable = kind;
            var isFinished = await Use(record.FortAgent, furniture);
            if (isFinished && IsAtHome(record))
            {
                GoBack(record).Forget();
            }
            else
            {
                RemoveAgent(record);
            }
        }
    }

    private Agent? FirstFor(InteractableObjectType kind)
    {
        foreach (var record in _soldiers)
        {
            if (!record.IsBusy && (record.LastInteractable != kind || _interactableObjects.Count < 2) && IsAtHome(record))
            {
                return record;
            }
        }

        return null;
    }

    private static async Task<bool> Use(FortAgent soldier, IUpgradable furniture)
    {
        if (furniture.GetCurrentInteractableObject(FortAgentType.Soldier)?.InteractableObjectPoint is not { } point
            || !await soldier.WalkTo(point.WalkPoint.Position))
        {
            return false;
        }

        soldier.PlaceAt(point);
        point.TryActivateInteractation(soldier, isTeleport: false).Forget();
        if (point.UpgradableObject is { } upgradable)
        {
            soldier.StartNeedsHud(upgradable.GetAdditiveStatsValue(), point.Duration, upgradable);
        }

        var isFinished = await Wait.TrySeconds(point.Duration, soldier.Token);
        point.TryDeactivateInteractation();
        soldier.HideItemInHands();
        return isFinished;
    }

    private async Task GoBack(Agent record)
    {
        await record.FortAgent.WalkTo(BunkOf(record));
        record.IsBusy = false;
    }

    /// <summary>Lets go of one who has been called away. His hands are empty already, or hold what he was called for.</summary>
    private static void RemoveAgent(Agent record) => record.IsBusy = false;

    private sealed class Agent(FortAgent fortAgent, int bedIndex)
    {
        public FortAgent FortAgent => fortAgent;

        public int BedIndex => bedIndex;

        /// <summary>From the moment a piece calls him until he is back at his bunk.</summary>
        public bool IsBusy { get; set; }

        public InteractableObjectType LastInteractable { get; set; }
    }
}
