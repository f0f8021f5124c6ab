namespace Reveille.Game.Tutorial.Running;

/// <summary>The state through which a step stops the runner and later resumes it.</summary>
public sealed class TutorialWaiterObject
{
    private Action? _onStateChangeAction;

    public TutorialWaiterState WaiterState { get; set; }

    /// <summary>Stores the state with the callback for its end, and only then calls the callback of the state before.</summary>
    public void SetState(TutorialWaiterState newState, Action? onStateChange)
    {
        var previous = _onStateChangeAction;
        WaiterState = newState;
        _onStateChangeAction = onStateChange;
        previous?.Invoke();
    }

    public void Clear()
    {
        WaiterState = TutorialWaiterState.None;
        _onStateChangeAction = null;
    }
}
