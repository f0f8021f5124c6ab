namespace Reveille.Game.Routine.Staff;

/// <summary>
/// Production in one tank plant: a saved countdown, the parts that appear as it runs, and the engineers who shorten it.
/// </summary>
internal sealed class TankBuildQueue(IBuildable plant) : IDisposable
{
    private const float PercentPerEngineer = 4f;

    private readonly ItemContainer? _tankItemContainer = plant.ItemContainer;
    private readonly List<FortAgent> _builders = [];
    private readonly List<InteractableObjectPoint> _buildPoints =
    [
        .. plant.GetInteractablesInBuildingByType(InteractableObjectType.TankBuildPlace)
            .SelectMany(InteractableUtils.GetPointsFromInteractableObject),
    ];

    private Timer? _buildTimer;

    public event Action<TankBuildQueue, Timer>? OnEndBuildTankAction;

    /// <summary>The key under which its countdown is saved.</summary>
    public int Hashcode { get; set; }

    public int BuildersCount => _builders.Count;

    /// <summary>Seconds for a tank with no engineer, at the welding machine's present level.</summary>
    public int ProductionTime => Math.Max(1, (int)plant.GetUpgradables()
        .First(machine => machine.InteractableObjectType == InteractableObjectType.WeldingMachine)
        .GetDuration());

    public void StartBuilding(Timer timer)
    {
        _buildTimer = timer;
        RefreshDuration();
        _tankItemContainer?.Configurate(0, _tankItemContainer.MaxCountItems, false);
        timer.OnTickAction += OnTickTimer;

        // Catching up after a pause ends a timer without a tick.
        timer.OnEndAction += OnTimerEnded;
    }

    public void RefreshDuration()
    {
        if (_buildTimer is not null && _buildTimer.FullStartDuration != ProductionTime)
        {
            _buildTimer.ChangeStartDuration(ProductionTime);
        }
    }

    public void RefreshCut() => _buildTimer?.ApplyCut(PercentPerEngineer * BuildersCount);

    public void SetBuilders(IEnumerable<FortAgent> engineers)
    {
        ClearBuilders();
        _builders.AddRange(engineers);
        RepointBuilders();
    }

    public void AddBuilder(FortAgent engineer)
    {
        _builders.Add(engineer);
        RepointBuilders();
    }

    public void ClearBuilders() => _builders.Clear();

    public bool TryRemoveAgent(FortAgent engineer) => _builders.Remove(engineer);

    /// <summary>Finds standing room for engineers who belong to no plant.</summary>
    public void ShowAround(IEnumerable<FortAgent> onlookers) => Place(onlookers, Math.Max(BuildersCount, _buildPoints.Count));

    /// <summary>Lets go of the timer, which outlives this queue in the saved state.</summary>
    public void Dispose()
    {
        _buildTimer?.OnTickAction -= OnTickTimer;
        _buildTimer?.OnEndAction -= OnTimerEnded;
        _buildTimer = null;
    }

    private void RepointBuilders()
    {
        RefreshCut();
        Place(_builders, firstPlace: 0);
    }

    private void Place(IEnumerable<FortAgent> engineers, int firstPlace)
    {
        foreach (var (index, engineer) in engineers.Index())
        {
            FortAgentMoveUtils.SendAgentToPlaceInLine(engineer, _buildPoints, firstPlace + index, isTeleport: true).Forget();
        }
    }

    private void OnTickTimer(float progress)
    {
        if (_tankItemContainer is { } parts && !parts.IsFull() && progress > (float)parts.CurrentCountItems / parts.MaxCountItems)
        {
            parts.TryAddItem();
        }

        if (progress >= 1)
        {
            OnEndTankBuild();
        }
    }

    private void OnTimerEnded(int hashCode) => OnEndTankBuild();

    private void OnEndTankBuild()
    {
        if (_buildTimer is { } timer)
        {
            Log.Error("end");
            Dispose();
            OnEndBuildTankAction?.Invoke(this, timer);
        }
    }
}
