using static Reveille.Content.Screens.Kit.Widgets;

namespace Reveille.Content.Screens;

/// <summary>The banner that reports trouble with the saved game, on a canvas of its own above all others.</summary>
public static class SaveNoticeLayout
{
    public static SaveNoticeBanner Build()
    {
        var message = Paragraph().Left().Flexible().With(new LocalizationText());
        var banner = Clickable(Panel(Row(14, Icon(ControlIcons.Warning, 48), message)).Wide(640).At(Corner.Top, 0, 84));
        return Box(banner).With(new ScreenCanvas { Order = 20 }).With(new SaveNoticeBanner(banner, message));
    }
}
