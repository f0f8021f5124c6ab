/*
 * Lays out the window that shows the current activity above a scrolling timetable. Build creates
 * the widgets, catches those that change at run time through As(out ...), and assigns them to the
 * ActivitiesWindow component. The timetable starts empty: the window receives Entry as a template
 * for its lines and the column to put them in.
 */
using static Reveille.Content.Screens.Kit.Widgets;

namespace Reveille.Content.Screens;

/// <summary>What the soldiers are doing now, over the whole day's timetable.</summary>
public static class ActivitiesWindowLayout
{
    public static ActivitiesWindow Build()
    {
        // Created first because the same column is both the scrolled content and the window's
        // ActivityStorage.
        var rows = Column(6);
        var now = Card(Row(
            16,
            Icon(null, 64).As(out var picture),
            Column(4, Align.Center, Heading().Left().As(out var name), Bar(Theme.Gold).As(out var progress)).Flexible(),
            Well(Row(8, Align.Center, Icon(RoutineIcons.Clock, 36), Title().Wide(92).As(out var time)))));
        var timetable = Well(Box(ScrollList(rows).As(out var list))).Padded(6).Tall(390);
        return Modal(Frame(Title("[activities_title]"), Cross().As(out var close), 780, now, timetable))
            .With(new InstantAnimation())
            .With(new ActivitiesWindow
            {
                CloseButton = close,
                ActivityViewTemplate = new Template<ActivityView>(nameof(ActivityView), Entry),
                ActivityStorage = rows,
                ScrollView = list,
                TimeText = time,
                CurrentActivityName = name,
                CurrentActivitySprite = picture,
                ActivityProgressSlider = progress,
            });
    }

    /// <summary>
    /// Builds one timetable line with blank texts and no picture. The background is captured after
    /// the face is set, so it refers to the whole row and not to a part of it.
    /// </summary>
    private static ActivityView Entry() =>
        Row(
            14,
            Column(-2, Align.Center, Text("", 21).Tinted(Theme.Gold).As(out var start), Caption().As(out var end)).Wide(66),
            Icon(null, 46).As(out var picture),
            Column(0, Align.Center, Text("", 21).Left().As(out var name), Caption().Left().As(out var description)).Flexible())
        .Padded(12, 0)
        .Tall(66)
        .On(Faces.Rounded)
        .As(out var background)
        .With(new ActivityView
        {
            Background = background,
            Image = picture,
            NameText = name,
            DescriptionText = description,
            StartActivityTimeText = start,
            EndActivityTimeText = end,
        });
}
