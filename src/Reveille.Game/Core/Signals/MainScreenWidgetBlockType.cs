namespace Reveille.Game.Core.Signals;

/// <summary>The groups of the main screen that the tutorial reveals one by one.</summary>
public enum MainScreenWidgetBlockType
{
    EconomyBlock,
    ScheduleBlock,
    ActivityBlock,
    ResourceCounters,
    TrainedSoldiersCounters,
    HireAgentBlock,
    MissionBlock,
    Other,
}
