/*
 * Keeps one production queue per tank plant, each running on a saved timer. Init reopens the
 * queues from the saved keys and divides the engineers among them, and a plant built later goes
 * through the same two steps. When a countdown ends, the queue's event comes back here, and if the
 * parking takes the tank, the queue restarts on the same timer. Init has to come first, as it sets
 * the managers that the rest reads.
 */
namespace Reveille.Game.Routine.Staff;

/// <summary>
/// Runs the tank plants: shares out the engineers, parks finished tanks, and keeps the timers' keys in the save.
/// </summary>
public sealed class EngineersTankBuildWrapper : IDisposable
{
    private readonly Dictionary<IBuildable, TankBuildQueue> _tankBuildQueues = [];
    private SaveManager _saveManager = null!;
    private MilitaryBase _militaryBase = null!;
    private AgentsManager _agentsManager = null!;
    private TankParking? _tankParking;

    private TimerModel TimerModel => _saveManager.PrefsData.TimerModel;

    private MilitaryBaseSaveInfo? SaveInfo =>
        _saveManager.PrefsData.MilitaryBasesModel.TryGetBaseInfo(_militaryBase.ID, out var info) ? info : null;

    public void Init(
        IEnumerable<IBuildable> tankPlants, SaveManager saveManager, MilitaryBase militaryBase, AgentsManager agentsManager)
    {
        _saveManager = saveManager;
        _militaryBase = militaryBase;
        _agentsManager = agentsManager;
        _tankParking = militaryBase.GetBuildingsByType(BuildingType.TankParking).OfType<TankParking>().FirstOrDefault();
        // Without a parking no queue is opened, here or in OnEndBuild, so the other methods find
        // an empty dictionary.
        if (_tankParking is null)
        {
            return;
        }

        // Copied up front because Open rewrites the saved list after each plant: with keys 11 and
        // 12, the list holds only 11 once the first plant is open. Keys match plants by position,
        // so the plants must come in the same order every time.
        int[] savedKeys = [.. SaveInfo?.TankTimersHashcodes ?? []];
        foreach (var (index, plant) in tankPlants.Index())
        {
            Open(plant, index < savedKeys.Length ? savedKeys[index] : TimerModel.NewKey());
        }

        ShareOutEngineers();
    }

    public void OnEndBuild(IBuildable tankPlant)
    {
        if (_tankParking is not null && !_tankBuildQueues.ContainsKey(tankPlant))
        {
            Log.Error("end build");
            Open(tankPlant, TimerModel.NewKey());
            ShareOutEngineers();
        }
    }

    public void OnUpgradeObject(IUpgradable upgradable) =>
        _tankBuildQueues.GetValueOrDefault(upgradable.Parent)?.RefreshDuration();

    public void OnHireAgent(FortAgent engineer)
    {
        // With 5 engineers counted and two crews of 2, the average is 2.5 and the first crew takes
        // the newcomer. Float division also keeps zero queues from throwing.
        var average = (float)_agentsManager.GetCountOfAgentByType(FortAgentType.Engineer) / _tankBuildQueues.Count;
        _tankBuildQueues.Values.FirstOrDefault(queue => queue.BuildersCount < average)?.AddBuilder(engineer);
    }

    public void OnFireAgent(FortAgent engineer)
    {
        foreach (var queue in _tankBuildQueues.Values)
        {
            if (queue.TryRemoveAgent(engineer))
            {
                return;
            }
        }
    }

    public void Dispose()
    {
        foreach (var queue in _tankBuildQueues.Values)
        {
            queue.Dispose();
        }

        _tankBuildQueues.Clear();
    }

    private void Open(IBuildable plant, int key)
    {
        var queue = _tankBuildQueues[plant] = new TankBuildQueue(plant) { Hashcode = key };
        TimerModel.TryGetTimer(key, queue.ProductionTime, out var timer);
        if (timer.IsEnded)
        {
            // It was finished while the game was closed, or it has been waiting for room in the parking.
            _tankParking?.TryAddTank();
            // An ended timer cannot count down again as it stands, so the next tank gets a fresh
            // key and timer.
            queue.Hashcode = TimerModel.NewKey();
            timer = TimerModel.GetTimer(queue.Hashcode, queue.ProductionTime);
        }

        queue.OnEndBuildTankAction += OnTankEndBuild;
        queue.StartBuilding(timer);
        // Saved last, because the key may have just been replaced.
        SaveInfo?.TankTimersHashcodes = [.. _tankBuildQueues.Values.Select(opened => opened.Hashcode)];
    }

    private void ShareOutEngineers()
    {
        if (_tankBuildQueues.Count == 0)
        {
            return;
        }

        var engineers = _agentsManager.GetAllAgentsByType(FortAgentType.Engineer);
        _agentsManager.AssignAgentsToBuilding(BuildingType.ArmyTankPlant, engineers);
        // Whole division: 7 engineers over 2 plants make crews of 3, and the seventh is left for
        // ShowAround, which places him without adding to a cut.
        var crews = ListUtils.DivideBy(engineers, engineers.Count / _tankBuildQueues.Count);
        foreach (var (index, queue) in _tankBuildQueues.Values.Index())
        {
            queue.SetBuilders(crews.ElementAtOrDefault(index) ?? []);
        }

        _tankBuildQueues.Values.First().ShowAround(crews.Skip(_tankBuildQueues.Count).SelectMany(crew => crew));
    }

    private void OnTankEndBuild(TankBuildQueue queue, Timer timer)
    {
        // The queue has already let go of the timer, so StartBuilding subscribes to it only once.
        // If the parking refuses, the ended timer stays under its saved key, where Open finds it
        // at the next Init.
        if (_tankParking?.TryAddTank() == true)
        {
            // Reloading keeps the shortened length; the queue sets the machine's own again before it takes the cut off.
            timer.ReloadTimer(_militaryBase.ID);
            queue.StartBuilding(timer);
            queue.RefreshCut();
        }
    }
}
