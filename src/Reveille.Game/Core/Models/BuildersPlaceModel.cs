/*
 * Books worker ids by base and building type, creating the dictionary and the list when a pair is
 * first asked for. The list handed out is the saved one, so a caller who changes it changes the
 * booking.
 */
namespace Reveille.Game.Core.Models;

/// <summary>The ids of the workers booked to each kind of building, by base.</summary>
public sealed class BuildersPlaceModel : ISaveData
{
    [Saved] private readonly Dictionary<int, Dictionary<BuildingType, List<string>>> _buildersPlaceInfoInBases = [];

    /// <summary>
    /// A null at either level makes the whole record unsound; empty collections pass.
    /// </summary>
    public bool IsSound() =>
        _buildersPlaceInfoInBases?.Values.All(bookings => bookings?.Values.All(ids => ids != null) == true) == true;

    public void AddBuilderToBuilding(int baseId, FortAgent fortAgent, BuildingType buildingType)
    {
        var ids = GetListByBuildingType(baseId, buildingType);
        // An id is listed once per kind, so a single Remove frees the worker.
        if (!ids.Contains(fortAgent.ID))
        {
            ids.Add(fortAgent.ID);
        }
    }

    public void RemoveBuilderFromBuilding(int baseId, FortAgent fortAgent, BuildingType buildingType) =>
        _buildersPlaceInfoInBases.GetValueOrDefault(baseId)?.GetValueOrDefault(buildingType)?.Remove(fortAgent.ID);

    public List<string> GetListByBuildingType(int baseId, BuildingType buildingType)
    {
        _buildersPlaceInfoInBases.TryAdd(baseId, []);
        var bookings = _buildersPlaceInfoInBases[baseId];
        bookings.TryAdd(buildingType, []);
        return bookings[buildingType];
    }
}
