namespace Reveille.Game.Core.Models;

/// <summary>What it takes to re-create one person on the next load.</summary>
public readonly record struct AgentData(
    FortAgentType FortAgentType,
    int ModelID,
    string ID,
    int DaysGone,
    SoldierType SoldierType);
