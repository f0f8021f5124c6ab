/*
 * Keeps, for each base id, a dictionary from compartment key to SoldierPlace, whose list of ids
 * tells who holds the beds. Construct subscribes to finished buildings, which add places, and
 * Initialize supplies the starting ones. TrySetSoldierToEmptySoldierPlace gives a soldier a bed
 * and RemoveAgentFromCompartment frees it, while the queries scan the same dictionaries. Several
 * methods index the base directly and throw if it has no entry.
 */
namespace Reveille.Game.Core.Models;

/// <summary>Who sleeps where: the beds of each base by the key of their compartment.</summary>
public sealed class SoldierPlaceInfoModel : ISaveData
{
    /// <summary>
    /// Indexed by base id, so it needs a number for each id below SaveData.BaseCount. Base 1, with
    /// 4, gets Compartment_1_building to Compartment_4_building, which makes 8 beds.
    /// </summary>
    private static readonly int[] CompartmentsOnArrival = [1, 4, 4];

    [Saved] private readonly Dictionary<int, Dictionary<string, SoldierPlace>> _soldierPlaceInfo = [];

    private SignalBus _signalBus = null!;

    public void Construct(SignalBus signalBus)
    {
        _signalBus = signalBus;
        _signalBus.Subscribe<EndBuildingSignal>(AddSoldierPlace);
    }

    public void Initialize()
    {
        // Loaded places stay as they are; only an empty dictionary is filled.
        if (_soldierPlaceInfo.Count > 0)
        {
            return;
        }

        for (var baseId = 0; baseId < SaveData.BaseCount; baseId++)
        {
            _soldierPlaceInfo[baseId] = Enumerable.Range(1, CompartmentsOnArrival[baseId])
                .ToDictionary(number => $"Compartment_{number}_building", _ => new SoldierPlace(SoldierType.Soldier));
        }
    }

    /// <summary>
    /// An empty dictionary passes because Initialize fills it. Otherwise every base id must be
    /// present, since a partly filled one is not completed later.
    /// </summary>
    public bool IsSound() =>
        _soldierPlaceInfo != null
        && (_soldierPlaceInfo.Count == 0 || Enumerable.Range(0, SaveData.BaseCount).All(_soldierPlaceInfo.ContainsKey))
        && _soldierPlaceInfo.Values.All(places => places?.Values.All(IsSoundPlace) == true);

    /// <summary>Gives a finished building its place when it holds a bed.</summary>
    public void AddSoldierPlace(EndBuildingSignal signal)
    {
        var building = signal.Buildable;
        if (building.GetUpgradables().Any(upgradable => upgradable.InteractableObjectType == InteractableObjectType.Bed))
        {
            // TryAdd leaves a place that already exists, and the soldiers in it, untouched.
            _soldierPlaceInfo[signal.BaseID].TryAdd(building.BuildingKey, new SoldierPlace(building.SoldierType));
        }
    }

    /// <summary>
    /// Strikes from the base the places of the compartments that the test leaves out, so that no bed stands where none was
    /// built; the change is logged.
    /// </summary>
    public IReadOnlyCollection<SoldierPlace> KeepPlaces(int baseID, Predicate<string> isKept)
    {
        if (!_soldierPlaceInfo.TryGetValue(baseID, out var places))
        {
            return [];
        }

        var struck = places.Keys.Where(key => !isKept(key)).ToList();
        if (struck.Count > 0)
        {
            ZevrinDebugger.LogWarning(
                "The saved count of soldier places of base", baseID, places.Count, "is out of range and loads as",
                places.Count - struck.Count);
            struck.ForEach(key => places.Remove(key));
        }

        // This is a live view of the base's places, not a copy, so later changes show in it.
        return places.Values;
    }

    public IReadOnlyDictionary<string, SoldierPlace>? GetSoldierPlacesForBase(int baseID) =>
        _soldierPlaceInfo.GetValueOrDefault(baseID);

    public bool IsEmptySoldierPlaceExists(int baseID) => _soldierPlaceInfo[baseID].Values.Any(place => place.FreeBeds > 0);

    public bool IsEmptySoldierPlaceByTypeExists(int baseID, SoldierType soldierType) =>
        FindFreePlace(baseID, soldierType) != null;

    public int GetEmptySoldierPlaceCount(int baseID) => _soldierPlaceInfo[baseID].Values.Sum(place => place.FreeBeds);

    public bool TrySetSoldierToEmptySoldierPlace(int baseID, SoldierType soldierType, string id)
    {
        // A soldier who already has a bed in this base gets no second one; other bases are not
        // checked.
        if (CheckIsHaveAgentPlace(baseID, id) || FindFreePlace(baseID, soldierType) is not { } place)
        {
            return false;
        }

        place.IDs.Add(id);
        return true;
    }

    public bool CheckIsHaveAgentPlace(int baseID, string id) =>
        _soldierPlaceInfo.ContainsKey(baseID) && GetSoldierPlaceKeyAndIndexByAgentId(baseID, id).Key != null;

    public void RemoveAgentFromCompartment(int baseID, string id)
    {
        foreach (var place in _soldierPlaceInfo[baseID].Values)
        {
            // The ids behind a removed one move up: with "a" and "b" in the list, removing "a"
            // puts "b" at index 0, the lower bunk.
            place.IDs.RemoveAll(holder => holder == id);
        }
    }

    /// <summary>The soldier's compartment and bunk; no key when he has no bed.</summary>
    public (string? Key, int Index) GetSoldierPlaceKeyAndIndexByAgentId(int baseID, string id)
    {
        foreach (var (key, place) in _soldierPlaceInfo[baseID])
        {
            var index = place.IDs.IndexOf(id);
            if (index >= 0)
            {
                return (key, index);
            }
        }

        // Index 0 also means the lower bunk, so only the null key tells that no bed was found.
        return (null, 0);
    }

    /// <summary>
    /// A known key gives the place's own list, so changing it changes the model; an unknown key
    /// gives a new empty list.
    /// </summary>
    public List<string> GetSoldiersIDByCompartmentKey(int baseID, string key) =>
        _soldierPlaceInfo[baseID].GetValueOrDefault(key)?.IDs ?? [];

    /// <summary>
    /// The pattern also rejects a null place or a null list. Three ids would make FreeBeds -1 and
    /// lower the sum in GetEmptySoldierPlaceCount.
    /// </summary>
    private static bool IsSoundPlace(SoldierPlace? place) =>
        place is { IDs.Count: <= SoldierPlace.Beds } && Enum.IsDefined(place.SoldierType);

    private SoldierPlace? FindFreePlace(int baseID, SoldierType soldierType)
    {
        foreach (var place in _soldierPlaceInfo[baseID].Values)
        {
            if (place.SoldierType == soldierType && place.FreeBeds > 0)
            {
                return place;
            }
        }

        return null;
    }
}
