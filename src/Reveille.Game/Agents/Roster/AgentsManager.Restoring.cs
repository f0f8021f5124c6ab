namespace Reveille.Game.Agents.Roster;

// How the people of a saved base come back.
public sealed partial class AgentsManager
{
    /// <summary>
    /// Brings back the saved people of the live base, no more than its beds and posts hold: more can only come from a damaged
    /// save, and each would be built and sent about for nothing. Whoever holds a bed is kept; of the others, who joined first.
    /// </summary>
    public Task RestoreSaved()
    {
        var places = _saveManager.PrefsData.SoldierPlaceInfoModel.GetSoldierPlacesForBase(BaseId)?.Values ?? [];
        var vacancies = new Vacancies(places, _gameConfig.EconomyConfig.GetMaximumQuantityByAgentType);
        var people = _saveManager.PrefsData.AgentsInfoModel.KeepAgents(BaseId, vacancies.TryAdmit);
        return Task.WhenAll(people.ConvertAll(
            saved => CreateAgent(saved.FortAgentType, saved.ID, saved.ModelID, saved.DaysGone, saved.SoldierType)));
    }
}
