using Reveille.Content.Tutorials;

namespace Reveille.Content.Screens;

/// <summary>Which layout each screen's controller is shown with.</summary>
public static class ScreenCatalog
{
    public static UIConfig Config() => new(
    [
        ScreenReference.Of<LoadingScreenController>(LoadingScreenLayout.Build),
        ScreenReference.Of<UpgradeBuildingWindowController>(Upgrade.UpgradeWindowLayout.Build),
        ScreenReference.Of<BuildWindowController>(BuildWindowLayout.Build),
        ScreenReference.Of<RateUsWindowController>(RateUsWindowLayout.Build),
        ScreenReference.Of<DialogWindowController>(DialogLayouts.Plain),
        ScreenReference.Of<ExtendedDialogWindowController>(DialogLayouts.Extended),
        ScreenReference.Of<SkipTutorialWindowController>(SkipTutorialWindowLayout.Build),
        ScreenReference.Of<ExitWindowController>(ExitWindowLayout.Build),
    ]);
}
