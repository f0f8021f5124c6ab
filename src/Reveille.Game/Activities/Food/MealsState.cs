/*
 * Serves one meal, with a MealsStateQueue for each dining room. Begin starts AddServiceForBarracks
 * for every room, which calls diners and cooks, sends them to their places, registers the room's
 * queue and starts it after their walks. Once registered, the queues are fed by signals: freed
 * soldiers join the line, hired cooks join a counter, dismissed cooks leave it and new tables are
 * added. End closes the queues, assigns the carts' cooks to the kitchen and releases the other
 * cooks and the soldiers.
 */
namespace Reveille.Game.Activities.Food;

/// <summary>The meal itself: each branch lines up in its own dining room, and a drill instructor looks in.</summary>
public sealed class MealsState(MealsState.MealsType mealsType) : FoodState(mealsType)
{
    private const float SecondsBeforeLiningUp = 1.5f;
    private const float SecondsBeforeServing = 0.5f;
    private const float InspectionSeconds = 2f;

    private static readonly BuildingType[] InstructorSources =
        [BuildingType.Tiers, BuildingType.InstructorRoom, BuildingType.Patrol];

    /// <summary>
    /// Keyed by dining room. A room has an entry only from the moment its queue is created until
    /// End, so signals outside that time find nothing.
    /// </summary>
    private readonly Dictionary<IBuildable, MealsStateQueue> _mealsStateQueues = [];
    /// <summary>
    /// Cooks already given to a room in this meal, shared by all rooms so that PostCooks does not
    /// pick one twice.
    /// </summary>
    private readonly List<FortAgent> _postedCooks = [];

    public enum MealsType
    {
        Lunch,
        Dinner,
    }

    protected override void Begin(bool isOnStart)
    {
        _signalBus.Subscribe<HireAgentSignal>(OnHireAgent, Slot);
        _signalBus.Subscribe<FireAgentSignal>(OnFireAgent, Slot);
        // Each call runs as far as its first await before the next room's begins, so the rooms
        // choose their cooks in turn.
        foreach (var room in DiningRooms)
        {
            AddServiceForBarracks(room, isOnStart).Forget();
        }
    }

    protected override void OnAvailableAgent(FortAgentAvailableSignal signal)
    {
        // TryAddSoldier comes last because it changes the queue, and only a soldier it accepts is
        // assigned to the dining room.
        if (IsActive && signal.FortAgent is { FortAgentType: FortAgentType.Soldier } soldier
            && ForBranch(_mealsStateQueues, soldier.SoldierType) is { } queue
            && queue.TryAddSoldier(soldier))
        {
            _agentsManager.AssignAgentToBuilding(BuildingType.DiningRoom, soldier);
        }
    }

    protected override void OnUpgradeObject(UpgradeObjectSignal signal)
    {
        if (signal.Upgradable is { InteractableObjectType: InteractableObjectType.DinningQueue } table)
        {
            _mealsStateQueues.GetValueOrDefault(table.Parent)?.AddFoodTable(table.Points(FortAgentType.Soldier));
        }
    }

    protected override void End()
    {
        foreach (var (room, queue) in _mealsStateQueues)
        {
            // The cooks who brought the carts stay behind with them, until the kitchen next needs them.
            var carts = room.Carts();
            // This must precede the Release calls: cooks assigned to the kitchen no longer count
            // as the dining room's when it is released.
            _agentsManager.AssignAgentsToBuilding(BuildingType.Kitchen, [.. queue.GetCookers(carts.Count).OfType<FortAgent>()]);
            queue.OnEndQueue();
            carts.ForEach(cart => cart.PutAway());
        }

        _mealsStateQueues.Clear();
        _postedCooks.Clear();
        Release(BuildingType.DiningRoom, FortAgentType.Cook);
        Release(BuildingType.DiningRoom);
    }

    private async Task AddServiceForBarracks(IBuildable diningRoom, bool isOnStart)
    {
        var soldiers = CallUpDiners(diningRoom);
        var cooks = PostCooks(diningRoom);
        if (isOnStart)
        {
            StockCart(diningRoom, KitchenYield);
        }
        else
        {
            SendInstructor(diningRoom).Forget();
            await Wait.Seconds(SecondsBeforeLiningUp, Slot);

            // Released while the room was setting up, a tank crew back from its ride, say: the line has no queue to offer
            // them to yet, so they are called now, or they would stand about in their compartment through the meal.
            soldiers.AddRange(CallUpDiners(diningRoom));
        }

        var line = diningRoom.OwnPoints(InteractableObjectType.DinningQueue);
        var counter = CounterPoints(diningRoom, FortAgentType.Cook);
        var walks = Task.WhenAll(soldiers.SendTo(line, isOnStart), cooks.SendTo(counter, isOnStart));
        // The queue is registered while the walks are still under way, so agents freed or hired
        // meanwhile can join, but it starts only after the walks and a short pause.
        var queue = _mealsStateQueues[diningRoom] = new MealsStateQueue();
        queue.Init(
            soldiers,
            cooks,
            diningRoom.FurniturePoints(InteractableObjectType.FoodSitting, FortAgentType.Soldier),
            CounterPoints(diningRoom, FortAgentType.Soldier),
            counter,
            line,
            diningRoom.Carts().Select(cart => cart.Load),
            Kitchen?.CalculateAllStats().AdditiveStats ?? [],
            Kitchen?.CalculateMaximumStats().AdditiveStats ?? [],
            _agentsManager);
        await walks;
        await Wait.Seconds(SecondsBeforeServing, Slot);
        queue.Start();
    }

    private List<FortAgent> CallUpDiners(IBuildable diningRoom)
    {
        var soldiers = _agentsManager.GetAllAvailableSoldiersByType(diningRoom.SoldierType)
            .FindAll(person => person.FortAgentType == FortAgentType.Soldier);
        _agentsManager.CallUp(soldiers, BuildingType.DiningRoom);
        return soldiers;
    }

    /// <summary>The cooks whom the delivery brought, then others from the kitchen; nobody serves in two rooms.</summary>
    private List<FortAgent> PostCooks(IBuildable diningRoom)
    {
        var quantity = CooksFor(diningRoom);
        // The building type covers all dining rooms, so cooks posted to an earlier room must be
        // left out. If 3 are due and 2 are here, 1 more is asked of the kitchen.
        var cooks = _agentsManager.GetAgentsByTypeInBuildingType(FortAgentType.Cook, BuildingType.DiningRoom)
            .Except(_postedCooks)
            .Take(quantity)
            .ToList();
        cooks.AddRange(TakeCooks(quantity - cooks.Count, BuildingType.DiningRoom));
        _postedCooks.AddRange(cooks);
        return cooks;
    }

    private async Task SendInstructor(IBuildable diningRoom)
    {
        // The place is checked first, so no instructor is taken for a room that has none.
        if (diningRoom.OwnPoints(InteractableObjectType.BarracksPositionForSergeant) is [var instructorPoint, ..]
            && _agentsManager.TakeInstructor(BuildingType.DiningRoom, InstructorSources) is { } instructor)
        {
            await SendAgentToInteractingPoint(instructor, instructorPoint, isTeleport: false);
            // Tied to Lifetime instead of Slot, so the end of the meal does not cut the visit
            // short before he is made available.
            await Wait.Seconds(InspectionSeconds, Lifetime);
            _agentsManager.MakeAgentAvailable(instructor);
        }
    }

    private void OnHireAgent(HireAgentSignal signal)
    {
        // Any stops at the first queue that accepts the cook, so he joins one room at most.
        if (signal.Agent is { FortAgentType: FortAgentType.Cook } cook
            && _mealsStateQueues.Values.Any(queue => queue.TryAddCooker(cook)))
        {
            _agentsManager.AssignAgentToBuilding(BuildingType.DiningRoom, cook);
        }
    }

    private void OnFireAgent(FireAgentSignal signal)
    {
        foreach (var queue in _mealsStateQueues.Values)
        {
            queue.TryRemoveCooker(signal.Agent);
        }
    }
}
