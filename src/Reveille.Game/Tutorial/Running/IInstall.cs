namespace Reveille.Game.Tutorial.Running;

/// <summary>A script that takes services from the locator before its steps are built.</summary>
public interface IInstall
{
    void Install(TutorialServiceLocator tutorialServiceLocator);
}
