namespace Reveille.Game.Tutorial.Steps;

/// <summary>Waits for a screen to be closed.</summary>
public class TutorialWaitForScreenClosed<T> : TutorialWaitForSignal<UIScreenChangeStateSignal>
    where T : UIScreenController
{
    private UIScreenChangeStateSignal.State _waitState = UIScreenChangeStateSignal.State.Hided;

    public TutorialWaitForScreenClosed<T> SetWaitStartScreenHide()
    {
        _waitState = UIScreenChangeStateSignal.State.StartHide;
        return this;
    }

    protected override bool IsAwaited(UIScreenChangeStateSignal signal) =>
        signal == new UIScreenChangeStateSignal(_waitState, typeof(T));
}
