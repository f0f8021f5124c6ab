namespace Reveille.Game.Tutorial.Steps;

/// <summary>Waits for a screen to reach a state; a state that it reached before the step began does not count.</summary>
public abstract class TutorialScreenStateWaiter<T>(UIScreenChangeStateSignal.State waitState)
    : TutorialWaitForSignal<UIScreenChangeStateSignal>
    where T : UIScreenController
{
    private UIScreenChangeStateSignal.State _waitState = waitState;

    protected void WaitFor(UIScreenChangeStateSignal.State state) => _waitState = state;

    protected override bool IsAwaited(UIScreenChangeStateSignal signal) =>
        signal == new UIScreenChangeStateSignal(_waitState, typeof(T));
}
