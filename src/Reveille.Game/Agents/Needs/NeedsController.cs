namespace Reveille.Game.Agents.Needs;

/// <summary>
/// How well each of the soldiers' needs is served: the share of the facilities' full potential that has been reached,
/// against how full the base is. With no soldiers a level is infinite or not a number, and neither counts as low.
/// </summary>
public sealed class NeedsController : IDisposable
{
    public const float LowLimitNeed = 0.4f;

    private readonly Dictionary<AdditiveType, float> _needsInfo = [];
    private MilitaryBaseController _militaryBaseController = null!;
    private AgentsManager _agentsManager = null!;
    private SignalBus _signalBus = null!;

    /// <summary>Raised by every refresh for each need that it does not find low.</summary>
    public event Action<AdditiveType>? NeedMet;

    public void Construct(MilitaryBaseController militaryBaseController, AgentsManager agentsManager, SignalBus signalBus)
    {
        _militaryBaseController = militaryBaseController;
        _agentsManager = agentsManager;
        _signalBus = signalBus;
    }

    public void Init()
    {
        foreach (var kind in Enum.GetValues<AdditiveType>())
        {
            _needsInfo[kind] = 0;
        }

        Refresh();
        _signalBus.Subscribe<UpgradeObjectSignal>(Refresh);
        _signalBus.Subscribe<HireAgentSignal>(OnHireAgent);
    }

    public void Dispose()
    {
        _signalBus.Unsubscribe<UpgradeObjectSignal>(Refresh);
        _signalBus.Unsubscribe<HireAgentSignal>(OnHireAgent);
    }

    public float GetNeedsValueByType(AdditiveType additiveType) => _needsInfo.GetValueOrDefault(additiveType);

    public void Refresh()
    {
        var militaryBase = _militaryBaseController.CurrentBase;
        var current = militaryBase.CalculateAllStats().AdditiveStats;
        var soldiers = _agentsManager.GetCountOfAgentByType(FortAgentType.Soldier);
        var occupancy = MathF.Abs((float)soldiers / militaryBase.GetAbsoluteMaxCountSoldiers());
        foreach (var (kind, maximum) in militaryBase.CalculateMaximumStats().AdditiveStats)
        {
            if (!current.TryGetValue(kind, out var value))
            {
                continue;
            }

            var level = MathF.Abs(MathF.Max(value, 0) / maximum) / occupancy;
            if (level <= LowLimitNeed)
            {
                _signalBus.Fire(new NeedsLowSignal(kind, LowLimitNeed - level));
            }
            else
            {
                NeedMet?.Invoke(kind);
            }

            _needsInfo[kind] = level;
        }
    }

    private void OnHireAgent(HireAgentSignal signal)
    {
        if (signal.Agent.FortAgentType == FortAgentType.Soldier)
        {
            Refresh();
        }
    }
}
