/*
 * Builds a page that shows one tip with a countdown and a close button. The window component gets
 * the whole list of tips, and an empty picture and text to put one in. There is no cross, so the
 * page is left through the close button.
 */
using static Reveille.Content.Screens.Kit.Widgets;

namespace Reveille.Content.Screens.Rewards;

/// <summary>A page of the field manual, shown in place of an advertisement.</summary>
public static class IntermissionLayout
{
    private static readonly (Picture, string)[] Tips =
    [
        (TreasureIcons.Energy, "[manual_tip_supplies]"),
        (RoutineIcons.Bus, "[manual_tip_beds]"),
        (TreasureIcons.Medal, "[manual_tip_graduates]"),
        (PeopleIcons.Wages, "[manual_tip_wages]"),
        (TreasureIcons.Coin, "[manual_tip_bubbles]"),
        (RoutineIcons.Dumbbell, "[manual_tip_training]"),
        (ControlIcons.Missions, "[manual_tip_missions]"),
        (RoutineIcons.Hourglass, "[manual_tip_absence]"),
    ];

    /// <summary>
    /// The countdown and the close button share one box, so they take up the same place. The button
    /// is caught before With, which returns the component it adds and not the button. The type
    /// given to CloseButton is the window's own, Widget, and the two belong together.
    /// </summary>
    public static IntermissionWindow Build() =>
        Modal(Frame(
            Title("[manual_title]"),
            close: null,
            760,
            Row(28, Icon(null, 170).As(out var picture), Paragraph("", 27).Left().Tinted(Theme.Navy).Flexible().As(out var tip))
                .Padded(32, 20)
                .Tall(300)
                .On(Faces.CreamCard),
            Box(
                Bar(Theme.Gold, out var seconds, 34).As(out var countdown),
                PushButton(Faces.Green, "[manual_close]")
                    .Wide(320)
                    .As(out var close)
                    .With(new CloseButton(UIType.Widget))).Tall(60)))
        .With(new InstantAnimation())
        .With(new IntermissionWindow
        {
            UIType = UIType.Widget,
            Tips = Tips,
            TipImage = picture,
            TipText = tip,
            Countdown = countdown,
            SecondsText = seconds,
            CloseButton = close,
        });
}
