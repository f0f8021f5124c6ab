namespace Reveille.Game.Core.Models;

/// <summary>Which base is current, and the saved tree of every base that has been visited.</summary>
public sealed class MilitaryBasesModel : ISaveData
{
    [Saved] private int _currentBaseId;
    [Saved(nameof(MilitaryBaseSaves))] private readonly List<MilitaryBaseSaveInfo> _militaryBaseSaves = [];

    [Saved]
    public int CurrentBaseID => _currentBaseId;

    public IReadOnlyList<MilitaryBaseSaveInfo> MilitaryBaseSaves => _militaryBaseSaves;

    public bool IsSound() =>
        SaveData.IsBaseId(_currentBaseId)
        && _militaryBaseSaves?.TrueForAll(save => save is { BuiltTanks: >= 0 } && IsSoundTree(save.Buildings)) == true;

    public void SetCurrentBaseId(int baseId) => _currentBaseId = baseId;

    /// <summary>Gives false and an empty record, which is not kept, for a base that was never visited.</summary>
    public bool TryGetBaseInfo(int id, out MilitaryBaseSaveInfo saveInfo)
    {
        var found = _militaryBaseSaves.Find(save => save.ID == id);
        saveInfo = found ?? new MilitaryBaseSaveInfo();
        return found != null;
    }

    public void AddNewBase(MilitaryBaseSaveInfo saveInfo) => _militaryBaseSaves.Add(saveInfo);

    /// <summary>Stores a building under its parent; a sector has no parent key. An unknown parent stores nothing.</summary>
    public void SetBuildingInfo(int baseID, string? parentKey, BuildingSaveInfo buildingSaveInfo)
    {
        var sectors = GetBase(baseID).Buildings ??= [];
        Predicate<BuildingSaveInfo> isSame = building => building.Key == buildingSaveInfo.Key;
        if (string.IsNullOrEmpty(parentKey) || sectors.Exists(isSame))
        {
            ReplaceOrAdd(sectors, isSame, buildingSaveInfo);
        }
        else if (GetBuilding(sectors, parentKey) is { } parent)
        {
            ReplaceOrAdd(parent.Buildings ??= [], isSame, buildingSaveInfo);
        }
    }

    public void SetUpgradableInfo(int baseID, string buildingKey, UpgradableSaveInfo upgradableSaveInfo)
    {
        if (GetBuilding(GetBase(baseID).Buildings, buildingKey) is { } building)
        {
            ReplaceOrAdd(building.Upgradables ??= [], saved => saved.Key == upgradableSaveInfo.Key, upgradableSaveInfo);
        }
    }

    /// <summary>Looks among the records themselves first, then inside each in turn.</summary>
    public BuildingSaveInfo? GetBuilding(List<BuildingSaveInfo>? buildingsList, string buildingKey) =>
        buildingsList?.Find(building => building.Key == buildingKey)
        ?? buildingsList?.Select(building => GetBuilding(building.Buildings, buildingKey)).FirstOrDefault(found => found != null);

    public int GetHashCodeForIncomeBuff(int baseID) => GetBase(baseID).IncomeBuffHashcode;

    public void SaveIncomeBuffHashcode(int hashcode, int baseID) => GetBase(baseID).IncomeBuffHashcode = hashcode;

    /// <summary>Whether a tank plant or a construction site, on any base, has yet to collect the timer with this key.</summary>
    public bool IsTimerAwaited(int hashCode) =>
        _militaryBaseSaves.Exists(
            save => save.TankTimersHashcodes?.Contains(hashCode) == true || IsSiteKey(save.ID, save.Buildings, hashCode));

    private static bool IsSiteKey(int baseId, List<BuildingSaveInfo>? buildings, int hashCode) =>
        buildings?.Exists(
            building => (building is { IsInBuildingState: true, Key: { } key } && TimerKeys.ForBuilding(baseId, key) == hashCode)
                || IsSiteKey(baseId, building.Buildings, hashCode)) == true;

    private static bool IsSoundTree(List<BuildingSaveInfo>? buildings) =>
        buildings?.TrueForAll(
            building => building != null
                && building.Upgradables?.TrueForAll(saved => saved != null) != false
                && IsSoundTree(building.Buildings)) != false;

    private static void ReplaceOrAdd<T>(List<T> records, Predicate<T> isSame, T record)
    {
        var index = records.FindIndex(isSame);
        if (index < 0)
        {
            records.Add(record);
        }
        else
        {
            records[index] = record;
        }
    }

    private MilitaryBaseSaveInfo GetBase(int baseID) =>
        TryGetBaseInfo(baseID, out var save) ? save : throw new InvalidOperationException($"Base {baseID} has no saved record.");
}
