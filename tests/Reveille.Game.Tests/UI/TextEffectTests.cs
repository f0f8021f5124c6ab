/*
 * Runs the text effects of TextUtils on a label and compares the sequence of texts it shows. Watch
 * starts the effect, advances a bare scene in small steps until the returned task completes, and
 * joins the different texts with spaces.
 */
using Reveille.Game.Tests.Core;

namespace Reveille.Game.Tests.UI;

public sealed class TextEffectTests
{
    [Fact]
    public void Typing_adds_a_letter_at_a_time() =>
        Assert.Equal("S Si Sir", Watch(label => TextUtils.SetTextGradually(label, "Sir", 0.1f)));

    [Fact]
    public void Deciphering_replaces_zeros_and_ones_from_the_left() =>
        Assert.Matches("^S[01]{2} Si[01] Sir$", Watch(label => TextUtils.DecipherMessageAnimation(label, "Sir", 0.1f)));

    [Fact]
    public void The_flicker_shows_two_digit_numbers_and_ends_on_the_text() =>
        Assert.Matches("^([1-9][0-9] ){5,}7$", Watch(label => TextUtils.SetNumberTextUsingRandomNumbers(label, "7", 0.5f)));

    /// <summary>
    /// Only the end is compared, because the label may still show its old text when Watch takes the
    /// first reading.
    /// </summary>
    [Fact]
    public void Counting_passes_through_each_number_up_or_down()
    {
        Assert.EndsWith("0 1 2 3", Watch(label => TextUtils.IncreaseNumberFromZero(label, 3, 1)));
        Assert.EndsWith("2 1 0 -1", Watch(label => TextUtils.ChangeNumberToAnother(label, 2, -1, 1)));
    }

    /// <summary>Each text that the label shows until the effect has ended.</summary>
    private static string Watch(Func<Label, Task> start)
    {
        using var scene = new CoreScene();
        var label = Reveille.Content.Screens.Kit.Widgets.Text("old", 20);
        var effect = start(label);
        // Read after the effect has started, so a first text set at once, such as the S of Sir,
        // takes the place of "old".
        List<string> shown = [label.Text];
        // At most 100 runs of 0.02 seconds, 2 seconds in all, so an effect that never ends fails
        // the check below instead of hanging.
        for (var frame = 0; frame < 100 && !effect.IsCompleted; frame++)
        {
            scene.Run(0.02f);
            // Equal texts in a row count once.
            if (label.Text != shown[^1])
            {
                shown.Add(label.Text);
            }
        }

        Assert.True(effect.IsCompletedSuccessfully);
        return string.Join(' ', shown);
    }
}
