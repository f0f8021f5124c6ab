namespace Reveille.Game.Windows.Notices;

/// <summary>The screen of a daily reward that has been put by, which has no controls of its own.</summary>
public sealed class DailyRewardStoredScreen : UIScreen;

/// <summary>Shows and hides the stored reward's screen.</summary>
public sealed class DailyRewardStoredScreenController : UIScreenController<DailyRewardStoredScreen>;
