/*
 * Derives a sector's figures from its direct child buildings on each call, so no total is stored
 * here that could go stale. Beds come from the barracks among those children, while progress and
 * spending cover all of them. Build lets the base class do its work, then turns off the sector's
 * own collider and may ask for a rating.
 */
namespace Reveille.Game.Base.Buildings;

/// <summary>A top node of the tree: a large area that holds buildings and may itself have to be built first.</summary>
public sealed class MilitaryBaseSector(BuildingType buildingType, string buildingKey) : Building(buildingType, buildingKey)
{
    public const int BedsPerCompartment = 2;

    private const string RatedSectorKey = "Marine_corps_camp";

    private readonly BoxCollider? _boxCollider;

    /// <summary>Catches the clicks on the unbuilt sector; once it is built they belong to the buildings inside.</summary>
    public BoxCollider? BoxCollider { get => _boxCollider; init => _boxCollider = value; }

    private IEnumerable<Building> Barracks => Buildings.Where(child => child.BuildingType == BuildingType.Barracks);

    public int GetMaxCountOfSoldiers() => BedsPerCompartment * Barracks.Sum(barracks => barracks.GetCountOfCompartments());

    /// <summary>
    /// Counts the Compartment nodes under each barracks instead of asking it for its own count;
    /// three such nodes give 2 * 3 = 6.
    /// </summary>
    public int GetAbsoluteMaxCountOfSoldiers() =>
        BedsPerCompartment * Barracks.Sum(barracks => barracks.GetBuildingsByType(BuildingType.Compartment).Count);

    public int GetCountOfSoldiersByCompartments() => GetMaxCountOfSoldiers();

    public List<BuildingType> GetAllBuildingBuiltTypeByType(IReadOnlyList<BuildingType> buildingTypes) =>
        [.. Buildings.Where(child => child.IsBuilt).Select(child => child.BuildingType).Where(buildingTypes.Contains)];

    /// <summary>
    /// A static child counts as finished: one static child and one at 0.5 give 0.75. The Count
    /// check matters because Average throws on an empty sequence.
    /// </summary>
    public float GetProgressOfBuiltSector() => IsBuilt && Buildings.Count > 0
        ? Buildings.Average(child => child.IsStatic ? 1 : child.CalculateAllStats().ProgressOfUpgrade)
        : 0;

    public float GetSpendMoneyOnSector() => IsBuilt ? Buildings.Sum(child => child.GetSpendMoneyForBuilding()) : 0;

    public bool IsReadyToShowRateUs(bool withSignal) =>
        withSignal && BuildingKey == RatedSectorKey && !SaveManager.PrefsData.SettingsModel.IsRateUsAccepted;

    public override void Build(bool withSignal)
    {
        base.Build(withSignal);
        _boxCollider?.Enabled = false;
        if (IsReadyToShowRateUs(withSignal))
        {
            AskForRating();
        }
    }
}
