namespace Reveille.Game.Core.Models;

/// <summary>The scripted tutorials. The numbers are saved.</summary>
public enum TutorialType
{
    Undefined = -1,
    Test = 0,
    WelcomeTutorial = 1,
    Base2Travel = 2,
    WelcomeBase2 = 3,
}
