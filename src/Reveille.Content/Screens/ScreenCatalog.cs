namespace Reveille.Content.Screens;

/// <summary>Which layout each screen's controller is shown with.</summary>
public static class ScreenCatalog
{
    public static UIConfig Config() => new(
    [
        ScreenReference.Of<LoadingScreenController>(LoadingScreenLayout.Build),
        ScreenReference.Of<ExitWindowController>(ExitWindowLayout.Build),
    ]);
}
