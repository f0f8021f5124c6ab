namespace Reveille.Game.Tutorial.Steps;

/// <summary>Waits for a screen to be closed.</summary>
public sealed class TutorialWaitForScreenClosed<T>() : TutorialScreenStateWaiter<T>(UIScreenChangeStateSignal.State.Hided)
    where T : UIScreenController
{
    /// <summary>Ends as soon as the screen begins to go, rather than once it has gone.</summary>
    public TutorialWaitForScreenClosed<T> SetWaitStartScreenHide()
    {
        WaitFor(UIScreenChangeStateSignal.State.StartHide);
        return this;
    }
}
