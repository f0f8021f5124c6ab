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

    public List<GameStateBase> GetGameStatesByTime() => [.. GameStates.Where(state => state.IsNowInTimeRange())];

    public List<GameStateBase> GetInactiveGameStatesByTime() => [.. GameStates.Where(state => !state.IsNowInTimeRange())];

    public List<GameStateBase> GetPreparingGameStatesByTime() => [.. GameStates.Where(state => state.IsNowInPrepareTimeRange())];
}
