using System.Globalization;

namespace Reveille.Game.UI.UIUtils;

/// <summary>Turns numbers into display text and colour, and animates labels.</summary>
public static class TextUtils
{
    private const float FlickerSeconds = 0.05f;

    /// <summary>Green for a gain; red for a loss or nothing.</summary>
    public static Color GetColorByNumber(float number) => number > 0 ? new Color(0, 1, 0) : new Color(1, 0, 0);

    /// <summary>A duration such as "1h 5s ", without the parts that are 0.</summary>
    public static string GetTextForTimer(int timerSeconds)
    {
        var span = TimeSpan.FromSeconds(timerSeconds);
        return Part(span.Days, 'd') + Part(span.Hours, 'h') + Part(span.Minutes, 'm') + Part(span.Seconds, 's');

        static string Part(int value, char unit) => value > 0 ? $"{value}{unit} " : "";
    }

    /// <summary>Types the text out; stops early when someone else has put all of it in place.</summary>
    public static async Task SetTextGradually(Label label, string text, float secondsOnOneSymbol)
    {
        label.Text = "";
        for (var typed = 0; typed < text.Length && label.Text != text; typed++)
        {
            label.Text += text[typed];
            await Wait.Seconds(secondsOnOneSymbol);
        }
    }

    /// <summary>Flickers through two-digit numbers before showing the text.</summary>
    public static async Task SetNumberTextUsingRandomNumbers(Label label, string text, float randomTime)
    {
        for (var elapsed = 0f; elapsed < randomTime; elapsed += FlickerSeconds)
        {
            Show(label, Rng.Range(10, 99));
            await Wait.Seconds(FlickerSeconds);
        }

        label.Text = text;
    }

    /// <summary>Reveals the text, letter by letter, out of random zeros and ones.</summary>
    public static async Task DecipherMessageAnimation(Label label, string text, float secondsOnOneSymbol)
    {
        label.Text = "";
        for (var revealed = 1; revealed <= text.Length; revealed++)
        {
            label.Text = text[..revealed] + string.Concat(text[revealed..].Select(_ => Rng.Range(0, 2)));
            await Wait.Seconds(secondsOnOneSymbol);
        }
    }

    public static Task IncreaseNumberFromZero(Label label, int number, float secondsForIncrease) =>
        ChangeNumberToAnother(label, 0, number, secondsForIncrease);

    public static Task ChangeNumberToAnother(Label label, int startNumber, int endNumber, float secondsForIncrease) =>
        Tween.To(() => startNumber, value => Show(label, value), endNumber, secondsForIncrease).SetEase(Ease.Linear).Completion;

    private static void Show(Label label, int number) => label.Text = number.ToString(CultureInfo.InvariantCulture);
}
