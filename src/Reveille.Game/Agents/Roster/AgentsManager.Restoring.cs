namespace Reveille.Game.Agents.Roster;

// How the people of a saved base come back.
public sealed partial class AgentsManager
{
    /// <summary>
    /// Brings back the saved people of the live base, no more than its beds and posts hold: more can only come from a damaged
    /// save, and each would be built and sent about for nothing. Only the compartments that stand and hold beds count as
    /// beds. Whoever holds a bed is kept; of the others, who joined first.
    /// </summary>
    public Task RestoreSaved()
    {
        var beds = _militaryBaseController.CurrentBase.GetAllBuiltBuildings()
            .Where(building => building.GetUpgradables().Any(thing => thing.InteractableObjectType == InteractableObjectType.Bed))
            .Select(building => building.BuildingKey)
            .ToHashSet();
        var places = _saveManager.PrefsData.SoldierPlaceInfoModel.KeepPlaces(BaseId, beds.Contains);
        var vacancies = new Vacancies(places, _gameConfig.EconomyConfig.GetMaximumQuantityByAgentType);
        var people = _saveManager.PrefsData.AgentsInfoModel.KeepAgents(BaseId, vacancies.TryAdmit);
        return Task.WhenAll(people.ConvertAll(
            saved => CreateAgent(saved.FortAgentType, saved.ID, saved.ModelID, saved.DaysGone, saved.SoldierType)));
    }
}
