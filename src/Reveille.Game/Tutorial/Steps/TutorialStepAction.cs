namespace Reveille.Game.Tutorial.Steps;

/// <summary>Runs an action and leaves the runner stopped after it.</summary>
public class TutorialStepAction(Action action) : TutorialStepBase
{
    public Action? Action { get; set; } = action ?? throw new ArgumentNullException(nameof(action));

    public override bool Process()
    {
        Action?.Invoke();
        return true;
    }
}
