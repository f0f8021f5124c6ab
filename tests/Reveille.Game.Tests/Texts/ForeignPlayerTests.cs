/*
 * Checks that the player's language and culture change only what they should: the away sentence
 * follows the game's language, while saved games and profit popups read the same under other rules
 * for numbers and letters. Under sets the culture for one action and then restores it, and
 * SavedUnder plays a short session within it to get the saved text.
 */
using System.Globalization;

namespace Reveille.Game.Tests.Texts;

public sealed class ForeignPlayerTests
{
    [Fact]
    public void The_away_sentence_takes_each_languages_order_and_units()
    {
        (SystemLanguage Language, TimeSpan Away, string Sentence)[] cases =
        [
            (SystemLanguage.English, TimeSpan.Zero, "You were away for 0s and received earnings for 0s."),
            (SystemLanguage.English, new(2, 0, 3), "You were away for 2h 3s and received earnings for 2h 3s."),
            (SystemLanguage.German, new(1, 0, 5, 0), "Du warst 1 Tg. 5 Min. weg und erhältst Einnahmen für 3 Std."),
            (SystemLanguage.Turkish, new(4, 0, 0), "4 saat boyunca yoktun ve 3 saat karşılığı kazanç elde ettin."),
            (SystemLanguage.Chinese, new(4, 0, 0), "你离开了4小时，获得了3小时的收益。"),
        ];
        using var game = GameSession.Play(Stage.Start);
        var localization = game.Get<LocalizationManager>();

        foreach (var (language, away, sentence) in cases)
        {
            localization.ChangeLanguage(language);
            // The limit of three hours holds only for the earnings, so 4 hours away still read as
            // 4 but pay for 3. Non-breaking spaces become plain ones, to match the sentences
            // above.
            Assert.Equal(sentence, new AwayWording(localization).Absence(away, limitHours: 3).Replace('\u00A0', ' '));
        }
    }

    [Fact]
    public void A_game_is_saved_and_loaded_alike_under_a_decimal_comma_and_a_dotless_i()
    {
        var english = SavedUnder("en-US");

        Assert.Equal(english, SavedUnder("de-DE"));
        Assert.Equal(english, SavedUnder("tr-TR"));
    }

    [Fact]
    public void A_gain_and_a_loss_pop_up_with_a_decimal_point_under_a_decimal_comma()
    {
        using var game = GameSession.Play(Stage.Start);
        var panel = game.Screen<MainScreenController>().View.MainScreenInfoPanel;

        var shown = Under("de-DE", () =>
        {
            Array.ForEach([12.5f, -12.5f], panel.ShowProfitPanel);
            return panel.GameObject.GetComponentsInChildren<ProfitPanel>()
                .Where(popup => popup.GameObject.ActiveSelf)
                .Select(popup => popup.IncomeText.Text)
                .Order(StringComparer.Ordinal)
                .ToList();
        });

        // Ordinal order puts the plus sign before the minus sign, whatever the culture.
        Assert.Equal(["+12.5", "-12.5"], shown);
    }

    /// <summary>
    /// The session is played, reopened after ten minutes and saved under the same culture, so both
    /// writing and reading go through its rules. The text is taken after Quit and before the
    /// session is disposed.
    /// </summary>
    private static string SavedUnder(string culture) => Under(culture, () =>
    {
        using var game = GameSession.Play(Stage.Mid);
        game.Restart(TimeSpan.FromMinutes(10)).Continue();
        game.Run(5);
        game.Quit();
        return game.SavedText;
    });

    /// <summary>
    /// The action has to finish its work before it returns, as the popup test does with ToList; a
    /// lazy result would be read after the old culture is back.
    /// </summary>
    private static T Under<T>(string culture, Func<T> action)
    {
        var before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(culture);
        try
        {
            return action();
        }
        finally
        {
            // Restored even when the action throws, or a failed test could pass its culture on to
            // the next.
            CultureInfo.CurrentCulture = before;
        }
    }
}
