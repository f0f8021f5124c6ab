/*
 * Runs the kitchen before a meal. Begin readies one cart for each dining room, then gives cooks,
 * stoves, carts and the total of portions to a CookerCookQueue, and WashUpAfter waits beside it
 * until the queue ends to send cooks to the sinks. Hired cooks and new stoves are passed to the
 * queue while it exists. End disposes of it, silences the sinks and releases the cooks.
 */
namespace Reveille.Game.Activities.Food;

/// <summary>The cooks fill one cart for each dining room, and wash up if there is time left.</summary>
public sealed class CookingState(MealsState.MealsType mealsType) : FoodState(mealsType)
{
    /// <summary>
    /// Sinks whose sound this step switched on, kept so that End can switch off the same ones.
    /// </summary>
    private readonly List<InteractableObjectPoint> _runningSinks = [];
    private CookerCookQueue? _queue;

    protected override void Begin(bool isOnStart)
    {
        _signalBus.Subscribe<HireAgentSignal>(OnHireAgent, Slot);
        var cooks = TakeCooks(_agentsManager.GetCountOfAgentByType(FortAgentType.Cook), BuildingType.Kitchen);
        var waitingPoints = _militaryBase.OwnPoints(BuildingType.Kitchen, InteractableObjectType.Idle);
        var carts = _militaryBase.Carts(BuildingType.Kitchen);
        carts.ForEach(cart => cart.Show());

        var portions = 0;
        foreach (var (room, cart) in DiningRooms.Zip(carts))
        {
            // Rooms of 12 and 8 soldiers make 20 portions. A loaded game takes each cart's full
            // capacity instead.
            var need = isOnStart ? cart.Load.MaxCountItems : _agentsManager.GetAllSoldiersByType(room.SoldierType).Count;
            cart.SetOut(0, need);
            portions += need;
        }

        if (isOnStart)
        {
            cooks.SendTo(waitingPoints, isTeleport: true).Forget();
        }

        var stoves = KitchenPoints(InteractableObjectType.Owen).Concat(KitchenPoints(InteractableObjectType.Microwave));
        _queue = new CookerCookQueue(cooks, stoves, carts.Take(DiningRooms.Count), waitingPoints, portions);
        _queue.StartCook();
        WashUpAfter(_queue, withSound: !isOnStart).Forget();
    }

    protected override void OnUpgradeObject(UpgradeObjectSignal signal)
    {
        if (_queue is null || !signal.Upgradable.IsNew || signal.Upgradable.Points(FortAgentType.Cook) is not [var point, ..])
        {
            return;
        }

        switch (signal.Upgradable.InteractableObjectType)
        {
            case InteractableObjectType.Owen or InteractableObjectType.Microwave:
                _queue.OnNewCookPointAppear(point);
                break;
            // A sink that appears earlier needs no call, as WashUpAfter looks up the sinks only
            // once the queue has ended.
            case InteractableObjectType.KitchenSink when _queue.IsEnd:
                TakeCooks(1, BuildingType.Kitchen).SendTo([point], isTeleport: false).Forget();
                break;
        }
    }

    protected override void End()
    {
        _queue?.Dispose();
        _queue = null;
        _runningSinks.ForEach(sink => sink.DeactivateWorldSound());
        _runningSinks.Clear();
        Release(BuildingType.Kitchen, FortAgentType.Cook);
    }

    private void OnHireAgent(HireAgentSignal signal)
    {
        if (signal.Agent.FortAgentType == FortAgentType.Cook)
        {
            _queue?.OnHireCook(signal.Agent);
        }
    }

    /// <summary>
    /// The queue comes as a parameter because End sets the field to null while this may still be
    /// waiting.
    /// </summary>
    private async Task WashUpAfter(CookerCookQueue queue, bool withSound)
    {
        if (await Wait.TryUntil(() => queue.IsEnd, Slot))
        {
            var sinks = KitchenPoints(InteractableObjectType.KitchenSink);
            await Task.WhenAll(TakeCooks(sinks.Count, BuildingType.Kitchen)
                .Zip(sinks, (cook, sink) => SendCookerToSink(cook, sink, withSound)));
        }
    }

    private async Task SendCookerToSink(FortAgent agent, InteractableObjectPoint point, bool withSound)
    {
        // The walk may outlast the step. Without the IsActive check a sound could start after End
        // has cleared the list, and nothing here would stop it.
        if (await SendAgentToInteractingPoint(agent, point, isTeleport: false) && withSound && IsActive)
        {
            point.ActivateWorldSound(point.ProcessTrackName);
            _runningSinks.Add(point);
        }
    }

    private List<InteractableObjectPoint> KitchenPoints(InteractableObjectType kind) =>
        _militaryBase.FurniturePoints(BuildingType.Kitchen, kind, FortAgentType.Cook);
}
