/*
 * Turns low-need signals into repeating loops that show a HUD on free soldiers. OnNeedsLow starts
 * a React loop, and OnNeedMet cancels it when NeedsController finds the need no longer low. Loops
 * for one need share a cancellation source in _reactions, so one cancel ends them together.
 * Construct must run before Init, which subscribes to what it stored.
 */
namespace Reveille.Game.Agents.Needs;

/// <summary>
/// Makes soldiers on their way somewhere complain of a low need. Every announcement adds a complaint of its own, so
/// they grow more frequent while the player buys other things, and all end when the need is met.
/// </summary>
public sealed class LowNeedsController
{
    private const float ShareOfSoldiers = 0.05f;
    private const float SecondsBetweenComplaints = 5f;
    private const float SecondsBetweenLooks = 1f;

    private readonly Dictionary<AdditiveType, CancellationTokenSource> _reactions = [];
    private readonly List<FortAgent> _candidates = [];
    private SignalBus _signalBus = null!;
    private AgentsManager _agentsManager = null!;
    private NeedsController _needsController = null!;

    /// <summary>
    /// Never below 1: 100 soldiers at 0.05 give 5, while 4 give 0.2, which rounds to 0 and is
    /// raised to 1.
    /// </summary>
    public static int RoundToInt(int agentCount, float percent) => Math.Max((int)MathF.Round(agentCount * percent), 1);

    public void Construct(SignalBus signalBus, AgentsManager agentsManager, NeedsController needsController)
    {
        _signalBus = signalBus;
        _agentsManager = agentsManager;
        _needsController = needsController;
    }

    public void Init()
    {
        _signalBus.Subscribe<NeedsLowSignal>(OnNeedsLow);
        _needsController.NeedMet += OnNeedMet;
    }

    public void OnNeedsLow(NeedsLowSignal signal)
    {
        if (!_reactions.TryGetValue(signal.AdditiveType, out var reactions))
        {
            _reactions[signal.AdditiveType] = reactions = new CancellationTokenSource();
        }

        React(signal.AdditiveType, reactions.Token).Forget();
    }

    private void OnNeedMet(AdditiveType kind)
    {
        // The source is removed as well as cancelled, so the next low signal creates a fresh one
        // instead of starting a loop on a cancelled token.
        if (_reactions.Remove(kind, out var reactions))
        {
            reactions.Cancel();
        }
    }

    private async Task React(AdditiveType kind, CancellationToken untilMet)
    {
        var watched = RoundToInt(_agentsManager.GetCountOfAgentByType(FortAgentType.Soldier), ShareOfSoldiers);
        FortAgent? complainer;
        do
        {
            complainer = ChooseAmongFirst(watched);
            complainer?.StartNeedsLowHud(kind);
        }
        while (await Wait.TrySeconds(complainer is null ? SecondsBetweenLooks : SecondsBetweenComplaints, untilMet));
    }

    private FortAgent? ChooseAmongFirst(int count)
    {
        _agentsManager.Collect(FortAgentType.Soldier, _candidates);
        var first = Math.Min(count, _candidates.Count);
        // The cut comes before the filter for free soldiers, so with 3 watched and all 3 busy the
        // result is null, even if others are free.
        _candidates.RemoveRange(first, _candidates.Count - first);
        _candidates.RemoveAll(static soldier => !soldier.IsAgentFree);
        // The draw can pass the end of the filtered list, hence the clamp: with count 3 and one
        // free soldier, a draw of 2 gives index 0.
        var draw = Rng.Range(0, count);
        return _candidates.Count == 0 ? null : _candidates[Math.Min(draw, _candidates.Count - 1)];
    }
}
