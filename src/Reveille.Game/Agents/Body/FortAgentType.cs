namespace Reveille.Game.Agents.Body;

/// <summary>The kinds of people on a base. Saved by number.</summary>
public enum FortAgentType
{
    Soldier,
    DrillInstructor,
    Cook,
    Builder,
    Doctor,
    Engineer,
}
