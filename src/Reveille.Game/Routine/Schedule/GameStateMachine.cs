namespace Reveille.Game.Routine.Schedule;

/// <summary>Prepares, ends and starts the day's activities by the clock, and makes them anew for every day.</summary>
public sealed class GameStateMachine(GameStateConfig gameStateConfig) : Component
{
    private GameTimeManager _gameTimeManager = null!;
    private SignalBus _signalBus = null!;
    private Container _container = null!;
    private MilitaryBaseController _militaryBaseController = null!;
    private readonly List<GameStateBase> _activeGameStates = [];
    private readonly List<GameStateBase> _inactiveGameStates = [];
    private readonly List<GameStateBase> _preparingGameStates = [];

    public ClockTime GameTime => _gameTimeManager.GameTime;

    public IReadOnlyList<GameStateBase> GameStates => gameStateConfig.GameStates;

    public void Construct(
        GameTimeManager gameTimeManager, SignalBus signalBus, Container container, MilitaryBaseController militaryBaseController)
    {
        _gameTimeManager = gameTimeManager;
        _signalBus = signalBus;
        _container = container;
        _militaryBaseController = militaryBaseController;
    }

    public void Init()
    {
        OnDeactivateBase();
        gameStateConfig.InitStates(_container, _militaryBaseController.CurrentBase);

        // Sorted at once, so that a day which ends before its first pass is wound up like any other.
        SortStates();
        _signalBus.Subscribe<TimeTickSignal>(UpdateStates);
        _signalBus.Subscribe<DayGoneSignal>(Init);
    }

    public void OnDeactivateBase()
    {
        _signalBus.Unsubscribe<TimeTickSignal>(UpdateStates);
        _signalBus.Unsubscribe<DayGoneSignal>(Init);
        List<GameStateBase> states = [.. _activeGameStates, .. _inactiveGameStates];
        _activeGameStates.Clear();
        _inactiveGameStates.Clear();
        _preparingGameStates.Clear();

        // A scene that is being torn down has nobody left to hand people to.
        if (!Scene.IsUnloaded)
        {
            states.ForEach(state => state.DeactivateState());
            states.ForEach(state => state.Dispose());
        }
    }

    /// <summary>Ends before it starts, so that an activity finds the people of the one before it free.</summary>
    public void UpdateStates()
    {
        SortStates();
        TryPrepareGameStates();
        TryDeactivateState();
        TryStartGameStates();
    }

    private static void ByPriority(List<GameStateBase> states, Predicate<GameStateBase> isDue, Action<GameStateBase> step)
    {
        if (!states.Exists(isDue))
        {
            return;
        }

        foreach (var state in states.OrderByDescending(state => state.Priority))
        {
            if (isDue(state))
            {
                step(state);
            }
        }
    }

    private void SortStates()
    {
        gameStateConfig.GetGameStatesByTime(_activeGameStates);
        gameStateConfig.GetInactiveGameStatesByTime(_inactiveGameStates);
        gameStateConfig.GetPreparingGameStatesByTime(_preparingGameStates);
    }

    private void TryPrepareGameStates() =>
        ByPriority(_preparingGameStates, state => !state.IsPrepare, state => state.PrepareState());

    private void TryDeactivateState() =>
        ByPriority(_inactiveGameStates, state => state.IsActive, state => state.DeactivateState());

    private void TryStartGameStates() => ByPriority(_activeGameStates, state => !state.IsActive, state => state.ActivateState());
}
