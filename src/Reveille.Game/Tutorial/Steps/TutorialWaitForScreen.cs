namespace Reveille.Game.Tutorial.Steps;

/// <summary>Waits for a screen to be shown; one that is up already does not count.</summary>
public sealed class TutorialWaitForScreen<T>() : TutorialScreenStateWaiter<T>(UIScreenChangeStateSignal.State.Showed)
    where T : UIScreenController
{
    /// <summary>Ends as soon as the screen begins to rise, rather than once it is up.</summary>
    public TutorialWaitForScreen<T> SetWaitStartScreenShow()
    {
        WaitFor(UIScreenChangeStateSignal.State.StartShow);
        return this;
    }
}
