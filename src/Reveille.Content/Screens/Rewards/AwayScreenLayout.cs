/*
 * Builds the screen that shows the money earned and the soldiers trained during an absence, with
 * buttons to collect once, doubled or tripled. Prize and TripleButton make their parts and hand
 * the labels back as out parameters, which Build passes to the screen component. That component is
 * added last, because With returns what it adds and Build must return the screen.
 */
using Reveille.Content.Screens.Main;
using static Reveille.Content.Screens.Kit.Widgets;

namespace Reveille.Content.Screens.Rewards;

/// <summary>What the base earned and how many graduated, over three ways to collect it.</summary>
public static class AwayScreenLayout
{
    /// <summary>
    /// The frame has no cross, so the player answers with one of the three buttons. The crystal
    /// balance is held by the modal and not by the frame, so it keeps to the modal's corner.
    /// </summary>
    public static AboutTimeScreen Build() =>
        Modal(Frame(
            Title("[about_time_screen_title]"),
            close: null,
            720,
            Paragraph("", 20).Tinted(Theme.Cream).As(out var sentence),
            Row(
                14,
                Prize(TreasureIcons.MoneyHeap, Theme.Gold, "[about_time_screen_earned]", out var money),
                Prize(PeopleIcons.Graduate, Theme.Blue, "[about_time_screen_graduates]", out var graduates)),
            Row(6, Align.Center, Icon(RoutineIcons.Hourglass, 24), Caption().As(out var limit)),
            Row(
                12,
                PushButton(Faces.Blue, "[about_time_screen_collect]").Tall(72).Flexible().As(out var once),
                WatchButton("[about_time_screen_double]").Tall(72).Flexible().As(out var twice),
                TripleButton(out var tripleText, out var triplePrice).Flexible().As(out var thrice))))
        .Holding(
            MainScreenParts.Currency(CurrencyUIType.Crystal, TreasureIcons.Crystal, 140)
                .At(Corner.TopLeft, 26, 14)
                .As(out var balance))
        .With(new InstantAnimation())
        .With(new AboutTimeScreen
        {
            UIType = UIType.Screen,
            LimitedToFullText = sentence,
            MoneyEarnText = money,
            TrainedSoldiersText = graduates,
            LimitedToText = limit,
            CrystalContainer = balance,
            ContinueButton = once,
            DuplicateButton = twice,
            TriplicateButton = thrice,
            TripleText = tripleText,
            TriplePriceText = triplePrice,
            TripleButtonSprite = Faces.Purple,
            NotAvailableButtonSprite = Faces.NotAvailable,
        });

    private static Button TripleButton(out Label caption, out Label price)
    {
        // The caption is made first because it goes into the button and also back to the caller,
        // which gives it to the screen.
        caption = ButtonText("[about_time_screen_triple]");
        var button = PriceButton(Faces.Purple, caption, TreasureIcons.Crystal, out price);
        // The price comes from the controller, so the number shown here follows the one defined
        // there.
        price.Text = $"{AboutTimeScreenController.TriplePrice}";
        return button;
    }

    private static Image Prize(Picture picture, Color glow, string caption, out Label figure) =>
        Well(Column(0, Showcase(Icon(picture, 112), 136, glow), figure = Text("", 42).Outlined(), Caption(caption))).Flexible();
}
