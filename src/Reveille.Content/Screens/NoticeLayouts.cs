/*
 * Builds windows made of a title, a picture and a text, all through Notice. UpdateSoon hands its
 * cross to the window component. The daily reward windows use Closer instead, whose cross carries
 * its own closing component.
 */
using static Reveille.Content.Screens.Kit.Widgets;

namespace Reveille.Content.Screens;

/// <summary>Windows that only say something.</summary>
public static class NoticeLayouts
{
    public static NewUpdateSoonWindow UpdateSoon() =>
        Notice("update_soon", RoutineIcons.Hammer, Cross().As(out var close))
            .With(new NewUpdateSoonWindow { CloseButton = close });

    public static DailyRewardScreen DailyReward() =>
        Notice("daily_reward", ControlIcons.Calendar, Closer()).With(new DailyRewardScreen());

    /// <summary>
    /// Shares its texts with DailyReward; the picture and the window component differ.
    /// </summary>
    public static DailyRewardStoredScreen StoredReward() =>
        Notice("daily_reward", TreasureIcons.MoneyCase, Closer()).With(new DailyRewardStoredScreen());

    /// <summary>A cross that closes the window by itself.</summary>
    public static Button Closer() => Cross().With(new CloseButton()).GameObject.RequireComponent<Button>();

    /// <summary>
    /// One key gives two texts: "update_soon" becomes "[update_soon_title]" and
    /// "[update_soon_text]", so a new key needs both.
    /// </summary>
    private static InstantAnimation Notice(string key, Picture icon, Button close) =>
        Modal(
            Frame(
                Title($"[{key}_title]"), close, 520, Showcase(Icon(icon, 110), 160, Theme.Blue), Paragraph($"[{key}_text]", 21)))
            .With(new InstantAnimation());
}
