namespace Reveille.Game.Tutorial;

/// <summary>Makes a tutorial's script, with its services.</summary>
public sealed class TutorialFactory(Container diContainer, TutorialConfig tutorialConfig)
{
    private readonly Container _diContainer = diContainer;
    private readonly TutorialConfig _tutorialConfig = tutorialConfig;

    public ITutorial GetContextTutorial(TutorialType tutorialType) =>
        (ITutorial)_diContainer.Create(_tutorialConfig.GetTutorialType(tutorialType));
}
