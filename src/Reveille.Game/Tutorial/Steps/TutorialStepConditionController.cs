namespace Reveille.Game.Tutorial.Steps;

/// <summary>The scene's place for starting conditions. It holds none: the start-up and the main screen start tutorials.</summary>
public sealed class TutorialStepConditionController
{
    public void Construct(Container container)
    {
    }
}
