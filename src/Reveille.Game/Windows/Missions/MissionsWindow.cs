namespace Reveille.Game.Windows.Missions;

/// <summary>The list of the missions that come next.</summary>
public sealed class MissionsWindow : UIScreen
{
    public required IReadOnlyList<MissionView> MissionViews { get; init; }

    public required Button CloseButton { get; init; }

    /// <summary>Stands in for the list when it is empty.</summary>
    public required GameObject AllDoneObject { get; init; }
}
