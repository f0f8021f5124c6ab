/*
 * Builds a question with the instructor's portrait and two buttons, catching the buttons as they
 * are made so that SkipTutorialWindow, attached last and therefore returned, can tell accepting
 * from declining.
 */
using static Reveille.Content.Screens.Kit.Widgets;

namespace Reveille.Content.Screens;

/// <summary>Asks whether to skip the welcome tutorial.</summary>
public static class SkipTutorialWindowLayout
{
    public static SkipTutorialWindow Build() =>
        Question(
            "[skip_tutorial_title]",
            People.Portraits.Instructor(DialogPicture.Instructor_Confused),
            "[skip_tutorial_text]",
            PushButton(Faces.Blue, "[skip_tutorial_no]").As(out var decline),
            PushButton(Faces.Gold, "[skip_tutorial_yes]").As(out var accept))
        .With(new InstantAnimation())
        .With(new SkipTutorialWindow { UIType = UIType.Widget, AcceptButton = accept, DeclineButton = decline });
}
