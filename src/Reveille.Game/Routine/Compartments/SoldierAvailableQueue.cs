/*
 * Holds one CompartmentInfo per building key and feeds it the soldiers whom their last activity
 * has let go. AddSoldier starts a delayed check; a soldier still available after it is looked up
 * in the saved places, which give his compartment key and bed index. The compartment is made when
 * its first soldier comes home. Init must run before soldiers are added, and Dispose ends the
 * pending checks and the compartments.
 */
namespace Reveille.Game.Routine.Compartments;

/// <summary>Sends the soldiers whom no activity needs home to their compartments.</summary>
public sealed class SoldierAvailableQueue : IDisposable
{
    // Long enough for the next activity to claim a soldier whom the last one has just let go.
    private const float SecondsToBeClaimed = 0.5f;

    private readonly Dictionary<string, CompartmentInfo> _compartments = [];
    private readonly CancellationTokenSource _lifetime = new();
    private MilitaryBase _militaryBase = null!;
    private SaveManager _saveManager = null!;
    private AgentsManager _agentsManager = null!;

    /// <summary>The furniture that soldiers use at home.</summary>
    public IReadOnlyList<InteractableObjectType> Interactables { get; } =
        [InteractableObjectType.Dumbbells, InteractableObjectType.Footlocker, InteractableObjectType.Nightstand];

    public void Init(MilitaryBase militaryBase, SaveManager saveManager, AgentsManager agentsManager)
    {
        _militaryBase = militaryBase;
        _saveManager = saveManager;
        _agentsManager = agentsManager;
    }

    public void AddSoldier(FortAgent soldier, bool withTeleport) => SendHome(soldier, withTeleport).Forget();

    public void AddUpgradable(IUpgradable upgradable)
    {
        if (IsUsable(upgradable))
        {
            // A compartment not made yet can be passed over: InitCompartment reads the building's
            // furniture when the first soldier arrives.
            _compartments.GetValueOrDefault(upgradable.Parent.BuildingKey)?.AddUpgradable(upgradable);
        }
    }

    /// <summary>Has the furniture of every compartment call soldiers, on top of the calls that it makes already.</summary>
    public void Activate()
    {
        foreach (var compartment in _compartments.Values)
        {
            compartment.Activate();
        }
    }

    public IBuildable? GetBuildingByID(string id) => _militaryBase.GetBuildingByID(id);

    public void Dispose()
    {
        _lifetime.Cancel();
        foreach (var compartment in _compartments.Values)
        {
            compartment.Dispose();
        }
    }

    private bool IsUsable(IUpgradable upgradable) =>
        upgradable.CurrentLevel > 0 && Interactables.Contains(upgradable.InteractableObjectType);

    private async Task SendHome(FortAgent soldier, bool withTeleport)
    {
        // Disposal breaks off the wait, and a soldier claimed during it belongs to his new
        // activity, so in both cases nobody is sent home.
        if (!await Wait.TrySeconds(SecondsToBeClaimed, _lifetime.Token) || !_agentsManager.IsAgentAvailable(soldier))
        {
            return;
        }

        var places = _saveManager.PrefsData.SoldierPlaceInfoModel;
        if (places.GetSoldierPlaceKeyAndIndexByAgentId(_militaryBase.ID, soldier.ID) is ({ } key, var bedIndex))
        {
            (_compartments.GetValueOrDefault(key) ?? InitCompartment(key))?.AddSoldier(soldier, bedIndex, withTeleport);
        }
    }

    private CompartmentInfo? InitCompartment(string key)
    {
        // An unknown building gives an empty list, so no bed is found and null is returned.
        // Nothing is stored then, and the next soldier with this key tries again.
        var objects = GetBuildingByID(key)?.GetUpgradables().ToList<IUpgradable>() ?? [];
        var bed = objects.Find(upgradable => upgradable.InteractableObjectType == InteractableObjectType.Bed);
        if (bed?.GetCurrentInteractableObject(FortAgentType.Soldier) is not MultiplyInteractableObject bunks)
        {
            return null;
        }

        // The bunks' walk points also set how many soldiers the compartment admits.
        var compartment = _compartments[key] = new CompartmentInfo(bunks.WalkPoints, _agentsManager);
        compartment.Init(objects.FindAll(IsUsable));
        return compartment;
    }
}
