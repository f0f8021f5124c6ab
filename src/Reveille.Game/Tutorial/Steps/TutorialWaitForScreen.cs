namespace Reveille.Game.Tutorial.Steps;

/// <summary>Waits for a screen to be shown; one that is up already does not count.</summary>
public sealed class TutorialWaitForScreen<T> : TutorialWaitForSignal<UIScreenChangeStateSignal>
    where T : UIScreenController
{
    private UIScreenChangeStateSignal.State _waitState = UIScreenChangeStateSignal.State.Showed;

    public TutorialWaitForScreen<T> SetWaitStartScreenShow()
    {
        _waitState = UIScreenChangeStateSignal.State.StartShow;
        return this;
    }

    protected override bool IsAwaited(UIScreenChangeStateSignal signal) =>
        signal == new UIScreenChangeStateSignal(_waitState, typeof(T));
}
