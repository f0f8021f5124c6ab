namespace Reveille.Game.Tutorial;

/// <summary>
/// Tags that a target may name in braces, as in "{Tutorial.TestTutorial.TagCrown}". It has no script, so starting it fails.
/// </summary>
public sealed class TestTutorial : ITutorial, IInstall
{
    public static string TagBuildingButton => "ConstructionButton";

    public static string TagBuyButton => "BuyButton";

    public static string TagCrown => "Crown";

    public static string TagMainHud => "HUD";

    public static string TagNameContainer => "NameContainer";

    public static string TagRecoveryButton => "RecoveryButton";

    public static string TagSwipeTarget => "SwipeTarget";

    public static string TagMenuButton => "MenuButton";

    public static string TagCloseButton => "CloseButton";

    public static string TagCloseBG => "CloseBG";

    public void Configurate() => throw NoScript();

    public void Install(TutorialServiceLocator tutorialServiceLocator) => throw NoScript();

    public List<TutorialStepBase> GetSteps() => throw NoScript();

    private static NotImplementedException NoScript() => new("The test tutorial has no script.");
}
