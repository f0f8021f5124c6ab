/*
 * Runs one meal as a set of loops, one per counter, that share a line of soldiers, the seats and
 * the food carts. ActivateTable picks a free seat and ServeNext brings the first soldier to the
 * counter, but waits only for his tray; SendAgentToEat then runs unawaited, so the counter calls
 * the next man while earlier ones eat. A loop stops when the line, the food or its cook is gone,
 * and Start or TryAddCooker sets it going again. Init must come before Start, and after OnEndQueue
 * nobody more is accepted.
 */
namespace Reveille.Game.Routine.Meals;

/// <summary>The line of one dining room: a tray at the counter, a seat, a meal, and the soldier is free again.</summary>
public sealed class MealsStateQueue : IDisposable
{
    /// <summary>
    /// An ID goes in when TryAddSoldier accepts a soldier and again when he finishes eating.
    /// Duplicates are therefore normal and make no difference to the Contains check.
    /// </summary>
    private readonly List<string> _agentIDs = [];
    private readonly List<FortAgent> _soldiers = [];
    /// <summary>
    /// Soldiers whom ServeNext has taken out of the line. OnEndQueue needs them to reach those who
    /// are no longer in _soldiers.
    /// </summary>
    private readonly List<FortAgent> _diners = [];
    private readonly List<FoodTablePoint> _foodTables = [];
    private readonly List<FoodTab> _foodTabs = [];
    private readonly List<ItemContainer> _foodCarts = [];
    private IReadOnlyList<InteractableObjectPoint> _queuePoints = [];
    private Dictionary<AdditiveType, float> _statsForEat = [];
    private Dictionary<AdditiveType, float> _maxStatsForEat = [];
    private AgentsManager _agentsManager = null!;
    private bool _isEnd;

    private bool HasFood => _foodCarts.Exists(cart => cart.CurrentCountItems > 0);

    private FoodTablePoint? FreeSeat => _foodTables.Find(seat => !seat.IsAgentHere);

    public void Init(
        IReadOnlyList<FortAgent> soldiers,
        IReadOnlyList<FortAgent> cooks,
        IReadOnlyList<InteractableObjectPoint> seatPoints,
        IReadOnlyList<InteractableObjectPoint> soldierCounterPoints,
        IReadOnlyList<InteractableObjectPoint> cookCounterPoints,
        IReadOnlyList<InteractableObjectPoint> queuePoints,
        IEnumerable<ItemContainer> foodCarts,
        Dictionary<AdditiveType, float> statsForEat,
        Dictionary<AdditiveType, float> maxStatsForEat,
        AgentsManager agentsManager)
    {
        _statsForEat = statsForEat;
        _maxStatsForEat = maxStatsForEat;
        _agentsManager = agentsManager;
        _queuePoints = queuePoints;
        _soldiers.AddRange(soldiers);
        _foodCarts.AddRange(foodCarts);
        AddFoodTable(seatPoints);
        // Zip stops at the shorter list: 3 soldier points and 2 cook points make 2 counters. Cooks
        // are matched by index, so with 1 cook the second counter starts vacant and serves nobody
        // until TryAddCooker fills it. A released cook leaves his counter vacant too; the cooks
        // after him do not move up.
        foreach (var (index, (soldierPoint, cookPoint)) in soldierCounterPoints.Zip(cookCounterPoints).Index())
        {
            var cook = cooks.ElementAtOrDefault(index);
            _foodTabs.Add(new FoodTab(soldierPoint, cookPoint, cook is { IsReleased: false } ? cook : null));
        }
    }

    /// <summary>
    /// May be called repeatedly: ActivateTable returns at once for a counter whose loop is already
    /// running.
    /// </summary>
    public void Start() => _foodTabs.ForEach(counter => ActivateTable(counter).Forget());

    public void AddFoodTable(IEnumerable<InteractableObjectPoint> seatPoints)
    {
        if (!_isEnd)
        {
            // A counter that is waiting for a seat finds a new one by itself, because its wait
            // evaluates FreeSeat again.
            _foodTables.AddRange(seatPoints.Select(point => new FoodTablePoint(point)));
        }
    }

    /// <summary>Refuses a soldier who has already had his turn at this meal.</summary>
    public bool TryAddSoldier(FortAgent soldier)
    {
        if (_isEnd || _agentIDs.Contains(soldier.ID))
        {
            return false;
        }

        _agentIDs.Add(soldier.ID);
        _soldiers.Add(soldier);
        RepointRecruits();
        // Loops that ended because the line was empty do not notice a newcomer, so they are
        // started again here.
        Start();
        return true;
    }

    public bool TryAddCooker(FortAgent cook)
    {
        if (_isEnd || _foodTabs.Find(counter => counter.Cooker is null) is not { } vacant)
        {
            return false;
        }

        vacant.Cooker = cook;
        FortAgentMoveUtils.SendAgentToInteractingPoint(cook, vacant.CookerPoint, isTeleport: true).Forget();
        // If the counter's loop is still busy with a soldier from the previous cook's time, this
        // call does nothing and that loop carries on with the new cook.
        ActivateTable(vacant).Forget();
        return true;
    }

    /// <summary>
    /// The loop sees the vacancy only at its next check, so a soldier already called to the counter
    /// is still served.
    /// </summary>
    public void TryRemoveCooker(FortAgent cook) => _foodTabs.Find(counter => counter.Cooker == cook)?.Cooker = null;

    /// <summary>
    /// A vacant counter yields null in its place. Asking for 5 when there are 2 counters gives 2
    /// entries.
    /// </summary>
    public List<FortAgent?> GetCookers(int count) => [.. _foodTabs.Take(count).Select(counter => counter.Cooker)];

    /// <summary>Stops everyone, those at the counter and the tables too: they are about to belong to another activity.</summary>
    public void OnEndQueue()
    {
        // Set before the cancelling, so that a loop that resumes because its soldier was called
        // away finds the meal over.
        _isEnd = true;
        // The copy is needed because a cancelled diner may remove himself from _diners while this
        // loop runs.
        foreach (var soldier in _soldiers.Concat(_diners).ToArray())
        {
            soldier.TriggerCancelToken();
        }

        Dispose();
    }

    public void Dispose()
    {
        _soldiers.Clear();
        _foodTabs.Clear();
        _foodTables.Clear();
        _foodCarts.ForEach(cart => cart.Configurate(0, 0, isFromAwake: false));
        _foodCarts.Clear();
    }

    private async Task ActivateTable(FoodTab counter)
    {
        if (counter.IsAgentHere)
        {
            return;
        }

        // Marks the loop as running, not a soldier as present; it stays set between soldiers and
        // is cleared only when the loop ends.
        counter.IsAgentHere = true;
        while (!_isEnd && counter.Cooker is not null && _soldiers.Count > 0 && HasFood)
        {
            if (FreeSeat is { } seat)
            {
                await ServeNext(counter, seat);
            }
            else
            {
                // Another counter may claim the seat first, so waking only leads back to the loop,
                // which looks for a seat afresh.
                await Wait.Until(() => _isEnd || FreeSeat is not null);
            }
        }

        counter.IsAgentHere = false;
    }

    private async Task ServeNext(FoodTab counter, FoodTablePoint seat)
    {
        var soldier = _soldiers[0];
        _soldiers.RemoveAt(0);
        _diners.Add(soldier);
        // Claimed before the first await, so that no other counter picks this seat while he
        // fetches his tray.
        seat.IsAgentHere = true;
        RepointRecruits();
        // The portion is taken only once he has his tray. If he is called away, or another counter
        // has emptied the carts meanwhile, the seat is given back.
        if (await FetchTray(soldier, counter.RecruitPoint) && TryTakePortion())
        {
            SendAgentToEat(seat, soldier).Forget();
        }
        else
        {
            seat.IsAgentHere = false;
        }
    }

    private static async Task<bool> FetchTray(FortAgent soldier, InteractableObjectPoint counter)
    {
        if (!await FortAgentMoveUtils.SendAgentToInteractingPoint(soldier, counter, isTeleport: false))
        {
            return false;
        }

        soldier.StartWaitHud(counter.Duration);
        return await LingerOverDish(soldier, counter);
    }

    /// <summary>
    /// Exists stops at the first cart that gives an item, so one call takes one portion at most.
    /// </summary>
    private bool TryTakePortion() => _foodCarts.Exists(cart => cart.TryTakeItem(out _, withHide: true));

    private async Task SendAgentToEat(FoodTablePoint seat, FortAgent soldier)
    {
        var hasEaten = await FortAgentMoveUtils.SendAgentToInteractingPoint(soldier, seat.RecruitPoint, isTeleport: false)
            && await Eat(soldier, seat.RecruitPoint);
        // The seat is freed whether or not he ate, but only a finished meal makes him available; a
        // soldier who was called away is not released from here.
        seat.IsAgentHere = false;
        _diners.Remove(soldier);
        if (hasEaten)
        {
            // Recorded first: the release announces him, and he is offered straight back to this line.
            _agentIDs.Add(soldier.ID);
            _agentsManager.MakeAgentAvailable(soldier);
        }
    }

    private async Task<bool> Eat(FortAgent soldier, InteractableObjectPoint seat)
    {
        seat.ShowItemsInHands(soldier);
        soldier.StartNeedsHud(_statsForEat, _maxStatsForEat, seat.Duration);
        var hasFinished = await LingerOverDish(soldier, seat);
        // Reached after an interrupted meal as well, so that he does not walk off with the items
        // in his hands.
        soldier.HideItemInHands();
        return hasFinished;
    }

    /// <summary>Shows the point's tray or plate for the point's duration; false if the soldier is called away.</summary>
    private static async Task<bool> LingerOverDish(FortAgent soldier, InteractableObjectPoint point)
    {
        point.ItemContainer?.TryAddItem();
        var hasFinished = await Wait.TrySeconds(point.Duration, soldier.Token);
        // Undoes the TryAddItem above even when the wait was cut short, so that the dish does not
        // stay behind.
        point.ItemContainer?.TryTakeItem(out _, withHide: true);
        return hasFinished;
    }

    private void RepointRecruits() => _soldiers.LineUp(_queuePoints, isTeleport: false).Forget();
}
