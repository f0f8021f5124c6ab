/*
 * Runs one ActivateWasher loop per soldier, with the cloth table's count and the soldier list
 * shared between them. Init fills the lists, Start configures the table and launches the loops,
 * and TryAddSoldier can add a soldier later. A loop goes on while its soldier is in the list and
 * NeedsAnotherWash holds.
 */
namespace Reveille.Game.Routine.Laundry;

/// <summary>The night's washing: each soldier runs his own machine, and every wash puts one piece on the cloth table.</summary>
public sealed class LaundryRoomQueue : IDisposable
{
    private readonly List<FortAgent> _soldiers = [];
    private readonly List<InteractableObjectPoint> _washers = [];
    private ItemContainer _clothTable = null!;
    private int _needClothes;

    /// <summary>Every other soldier is counted as bringing one more piece.</summary>
    private bool NeedsAnotherWash => _clothTable.CurrentCountItems + _soldiers.Count - 1 < _needClothes;

    /// <summary>Soldiers beyond the last washer take no part.</summary>
    public void Init(
        IEnumerable<FortAgent> soldiers,
        IReadOnlyList<InteractableObjectPoint> washers,
        ItemContainer clothTable,
        int needClothes)
    {
        _soldiers.AddRange(soldiers.Take(washers.Count));
        _washers.AddRange(washers);
        _clothTable = clothTable;
        _needClothes = needClothes;
    }

    public void Start()
    {
        _clothTable.Configurate(0, _needClothes, isFromAwake: false);
        foreach (var (soldier, washer) in _soldiers.Zip(_washers))
        {
            ActivateWasher(soldier, washer).Forget();
        }
    }

    public bool IsAtWork(FortAgent soldier) => _soldiers.Contains(soldier);

    public bool TryAddSoldier(FortAgent soldier, InteractableObjectPoint washer)
    {
        if (IsAtWork(soldier))
        {
            return false;
        }

        // Listed first, because the loop does no washing for a soldier who is not in the list.
        _soldiers.Add(soldier);
        ActivateWasher(soldier, washer).Forget();
        return true;
    }

    public void Dispose()
    {
        // Emptying the list is what stops the loops: each notices after its current wash and adds
        // nothing more.
        _soldiers.Clear();
        _washers.Clear();
    }

    private async Task ActivateWasher(FortAgent soldier, InteractableObjectPoint washer)
    {
        if (await soldier.WalkTo(washer.WalkPoint.Position))
        {
            soldier.PlaceAt(washer);
        }

        // With 10 needed and 3 soldiers, 7 pieces on the table allow another wash (7 + 2 < 10),
        // but 8 do not, as the other two soldiers are counted on for the rest.
        while (IsAtWork(soldier) && NeedsAnotherWash)
        {
            soldier.StartWaitHud(washer.Duration);
            await Wait.Seconds(washer.Duration);
            if (IsAtWork(soldier) && !_clothTable.IsFull())
            {
                _clothTable.TryAddItem();
            }
        }
    }
}
