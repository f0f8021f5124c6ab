namespace Reveille.Game.Windows.Notices;

/// <summary>The daily reward's screen, which has no controls of its own.</summary>
public sealed class DailyRewardScreen : UIScreen;

/// <summary>Shows and hides the daily reward's screen.</summary>
public sealed class DailyRewardScreenController : UIScreenController<DailyRewardScreen>;
