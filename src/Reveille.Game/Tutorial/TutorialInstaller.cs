namespace Reveille.Game.Tutorial;

/// <summary>Binds the tutorial manager.</summary>
public sealed class TutorialInstaller(TutorialConfig tutorialConfig, TutorialContextObjectConfig tutorialContextObjectConfig)
    : IInstaller
{
    public void InstallBindings(Container container)
    {
        container.Bind<TutorialManager>()
            .FromTemplate(Template.Of(() => new TutorialManager()))
            .WithExtras(tutorialConfig, tutorialContextObjectConfig)
            .WithInterfaces()
            .Eager();
        container.Bind<TutorialStepConditionController>().Eager();
    }
}
