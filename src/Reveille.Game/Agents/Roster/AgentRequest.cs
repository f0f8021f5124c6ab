namespace Reveille.Game.Agents.Roster;

/// <summary>A request to the roster for people.</summary>
/// <param name="FortAgentType">The kind of person.</param>
/// <param name="Quantity">How many at most, or <see cref="All"/>.</param>
/// <param name="BuildingType">Where they are to be booked.</param>
/// <param name="IsRandom">Whether the available people are shuffled before the choice.</param>
public readonly record struct AgentRequest(
    FortAgentType FortAgentType, int Quantity, BuildingType BuildingType, bool IsRandom = false)
{
    public const int All = -1;
}
