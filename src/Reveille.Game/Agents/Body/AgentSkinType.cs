namespace Reveille.Game.Agents.Body;

/// <summary>What a person is wearing.</summary>
public enum AgentSkinType
{
    Civilian,
    Soldier,
    Nude,
}
