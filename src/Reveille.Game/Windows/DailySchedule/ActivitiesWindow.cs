/*
 * Holds the controls of the daily schedule screen and has no behaviour of its own; the properties
 * are required and init-only, so each control must be supplied when the window is created.
 */
namespace Reveille.Game.Windows.DailySchedule;

/// <summary>The day's schedule under a clock and the soldiers' current activity.</summary>
public sealed class ActivitiesWindow : UIScreen
{
    public required Button CloseButton { get; init; }

    public required Template<ActivityView> ActivityViewTemplate { get; init; }

    public required UIRect ActivityStorage { get; init; }

    public required ScrollView ScrollView { get; init; }

    public required Label TimeText { get; init; }

    public required Label CurrentActivityName { get; init; }

    public required Image CurrentActivitySprite { get; init; }

    public required Slider ActivityProgressSlider { get; init; }
}
