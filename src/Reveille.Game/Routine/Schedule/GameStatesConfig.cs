namespace Reveille.Game.Routine.Schedule;

/// <summary>The daily schedules, in the order of the bases' ids.</summary>
public sealed class GameStatesConfig(IReadOnlyList<BaseStatesInitializer> baseStatesInitializers)
{
    private readonly IReadOnlyList<BaseStatesInitializer> _baseStatesInitializers = baseStatesInitializers;

    public IReadOnlyList<GameStateReference> GetListOfStates(int baseId) => _baseStatesInitializers[baseId].GameStateReferences;

    public List<GameStateReference> GetStateTimeByType(int baseId, Type activityClass) =>
        [.. GetListOfStates(baseId).Where(row => row.ClassReference == activityClass)];

    /// <summary>The last main activity that runs at that time, else the first of any kind, else the day's first row.</summary>
    public GameStateReference GetStateByTime(int baseId, ClockTime time)
    {
        var rows = GetListOfStates(baseId);
        return rows.LastOrDefault(row => row.IsMainSoldierActivity && row.Covers(time))
            ?? rows.FirstOrDefault(row => row.Covers(time), rows[0]);
    }

    public GameStateReference? GetStateByActivationTime(int baseId, ClockTime time) =>
        GetListOfStates(baseId).FirstOrDefault(row => row.ActivateTime == time);
}
