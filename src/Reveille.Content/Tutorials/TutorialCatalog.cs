/*
 * Pairs tutorial types with the script classes that play them, given as types and not as
 * instances, and joins them with the pointer templates in a new installer.
 */
namespace Reveille.Content.Tutorials;

/// <summary>Which script each tutorial is played from.</summary>
public static class TutorialCatalog
{
    public static TutorialInstaller Installer() => new(
        new TutorialConfig(new Dictionary<TutorialType, Type>
        {
            [TutorialType.Test] = typeof(TestTutorial),
            [TutorialType.WelcomeTutorial] = typeof(WelcomeTutorial),
            [TutorialType.Base2Travel] = typeof(Base2Tutorial),
            [TutorialType.WelcomeBase2] = typeof(WelcomeBase2Tutorial),
        }),
        TutorialPointers.Config());
}
