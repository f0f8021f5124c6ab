/*
 * Builds the prompt for leaving the game; the two buttons are created as arguments of Question, so
 * accept and decline are assigned before the ExitWindow at the chain's end takes them.
 */
using static Reveille.Content.Screens.Kit.Widgets;

namespace Reveille.Content.Screens;

/// <summary>Asks whether to leave the game.</summary>
public static class ExitWindowLayout
{
    public static ExitWindow Build() =>
        Question(
            "[exit_window_title]",
            ControlIcons.Door,
            "[exit_window_text]",
            PushButton(Faces.Blue, "[exit_window_stay]").As(out var decline),
            PushButton(Faces.Red, "[exit_window_quit]").As(out var accept))
        .With(new InstantAnimation())
        .With(new ExitWindow { AcceptButton = accept, DeclineButton = decline });
}
