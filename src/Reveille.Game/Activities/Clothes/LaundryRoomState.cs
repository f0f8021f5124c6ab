/*
 * Runs the washing that comes before the clothes delivery. After a short delay StartWashing picks
 * launderers, assigns them to the laundry and hands them with the washers and the table to a
 * LaundryRoomQueue, which does the work from there. While that queue exists, a new washer can wake
 * one more soldier through OnUpgradeObject. End disposes of the queue, and DeliverClothesState
 * later takes the launderers from the laundry.
 */
namespace Reveille.Game.Activities.Clothes;

/// <summary>A soldier or two of each barracks get up to do the washing. They stay in the laundry for the delivery.</summary>
public sealed class LaundryRoomState : ClothesState
{
    private const int LargestGroup = 2;

    /// <summary>Long enough for the sleep to have put a loaded game's soldiers to bed first.</summary>
    private const float StartDelaySeconds = 0.5f;

    /// <summary>How many soldiers each bathroom's barracks sends.</summary>
    private readonly Dictionary<IBuildable, int> _barracksGroups = [];
    /// <summary>
    /// Null until StartWashing has created the queue and again after End, and upgrades are ignored
    /// meanwhile.
    /// </summary>
    private LaundryRoomQueue? _laundryRoomQueue;

    protected override void Begin(bool isOnStart) => StartWashing(isOnStart).Forget();

    protected override void OnUpgradeObject(UpgradeObjectSignal signal)
    {
        // The keys are bathrooms, so BuildingParent leads back to the barracks. When no group is
        // below two, FirstOrDefault gives an empty pair with a null Key and the method returns.
        if (_laundryRoomQueue is not { } queue
            || signal.Upgradable is not { IsNew: true, InteractableObjectType: InteractableObjectType.Washer }
            || signal.Upgradable.Points(FortAgentType.Soldier) is not [var washer, ..]
            || _barracksGroups.FirstOrDefault(group => group.Value < LargestGroup).Key?.BuildingParent is not { } barracks)
        {
            return;
        }

        var sleepers = GetAllSoldiersByBarrack(barracks).Where(soldier => !queue.IsAtWork(soldier)).ToList();
        if (sleepers.Count > 0)
        {
            var soldier = Rng.Pick(sleepers);
            Wake(soldier);
            queue.TryAddSoldier(soldier, washer);
        }
    }

    protected override void End()
    {
        _laundryRoomQueue?.Dispose();
        _laundryRoomQueue = null;
        _barracksGroups.Clear();
        // Unless the step was cut short the launderers stay assigned, because the delivery looks
        // for its carriers in the laundry.
        if (WasCutShort)
        {
            Release(BuildingType.Laundry);
        }
    }

    private async Task StartWashing(bool isOnStart)
    {
        await Wait.Seconds(StartDelaySeconds, Slot);
        if (ClothTable is not { } table)
        {
            return;
        }

        _militaryBase.Carts(BuildingType.Laundry).ForEach(cart => cart.Show());
        var washers = Washers;
        var served = BuiltBarracks.Where(barracks => barracks.Bathroom() is { IsBuilt: true }).ToList();
        // Washers per barracks, rounded up, at most 2: 4 washers for 3 barracks give 2, and Take
        // below cuts the 6 candidates to 4. Max keeps an empty list from dividing by zero.
        var groupSize = Math.Min(LargestGroup, (int)Math.Ceiling((double)washers.Count / Math.Max(1, served.Count)));
        served.ForEach(barracks => _barracksGroups[barracks.Bathroom()!] = groupSize);

        // Every barracks gets one machine before any gets a second, and nobody is woken for whom there is none.
        var launderers = served
            .SelectMany(barracks => GetListOfSoldiersForLaundry(barracks, groupSize).Index())
            .OrderBy(entry => entry.Index)
            .Select(entry => entry.Item)
            .Take(washers.Count)
            .ToList();
        _agentsManager.AssignAgentsToBuilding(BuildingType.Laundry, launderers);
        launderers.ForEach(Wake);
        if (isOnStart)
        {
            launderers.SendTo(washers, isTeleport: true).Forget();
        }

        _laundryRoomQueue = new LaundryRoomQueue();
        _laundryRoomQueue.Init(launderers, washers, table, served.Sum(ClothesFor));
        _laundryRoomQueue.Start();
    }

    private IEnumerable<FortAgent> GetListOfSoldiersForLaundry(IBuildable barrack, int count) =>
        GetAllSoldiersByBarrack(barrack).Take(count);

    private void Wake(FortAgent soldier)
    {
        var bunk = FindBunk(soldier)?.Point;
        bunk?.DeactivateParticle();
        bunk?.DeactivateWorldSound();
        soldier.StopNeedsHud();
    }
}
