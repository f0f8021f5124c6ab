namespace Reveille.Game.Routine.Schedule;

/// <summary>Makes the day's activities, and sorts them by the clock.</summary>
public sealed class GameStateConfig
{
    private IReadOnlyList<GameStateBase> _gameStates = [];
    private readonly Func<List<GameStateBase>> _makeStates;

    public GameStateConfig(Func<List<GameStateBase>>? makeStates = null) => _makeStates = makeStates ?? GetGameStates;

    /// <summary>Today's activities.</summary>
    public IReadOnlyList<GameStateBase> GameStates => _gameStates;

    /// <summary>The order decides between activities of equal priority.</summary>
    public static List<GameStateBase> GetGameStates() =>
    [
        new DefaultState(),
        new SleepState(),
        new LaundryRoomState(),
        new PhysicalTrainingState(),
        new BarracksState(),
        new CookingState(MealsState.MealsType.Lunch),
        new CookingState(MealsState.MealsType.Dinner),
        new DeliverFoodState(MealsState.MealsType.Lunch),
        new DeliverFoodState(MealsState.MealsType.Dinner),
        new GraduationState(),
        new MealsState(MealsState.MealsType.Lunch),
        new MealsState(MealsState.MealsType.Dinner),
        new ShowerState(),
        new TacticalTrainingState(),
        new FreeTimeState(),
        new DeliverClothesState(),
    ];

    public void InitStates(Container container, MilitaryBase militaryBase)
    {
        _gameStates = _makeStates();
        foreach (var state in GameStates)
        {
            container.Inject(state);
            state.Init(militaryBase);
        }
    }

    // These run on every tick, so each refills the caller's list rather than making a new one.
    public void GetGameStatesByTime(List<GameStateBase> into) => Fill(into, static state => state.IsNowInTimeRange());

    public void GetInactiveGameStatesByTime(List<GameStateBase> into) => Fill(into, static state => !state.IsNowInTimeRange());

    public void GetPreparingGameStatesByTime(List<GameStateBase> into) =>
        Fill(into, static state => state.IsNowInPrepareTimeRange());

    private void Fill(List<GameStateBase> into, Predicate<GameStateBase> isWanted)
    {
        into.Clear();

        // By index: walking a read-only list through its interface would box the enumerator.
        for (var index = 0; index < _gameStates.Count; index++)
        {
            if (isWanted(_gameStates[index]))
            {
                into.Add(_gameStates[index]);
            }
        }
    }
}
