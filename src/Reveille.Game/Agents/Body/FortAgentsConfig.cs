namespace Reveille.Game.Agents.Body;

/// <summary>The templates from which people are made.</summary>
public sealed class FortAgentsConfig(IReadOnlyList<AgentInitializer> fortAgents)
{
    /// <summary>A random look of that kind.</summary>
    public AgentInitializer GetFortAgentByType(FortAgentType fortAgentType)
    {
        var looks = fortAgents.Where(look => look.FortAgentType == fortAgentType).ToList();
        return looks.Count > 0 ? Rng.Pick(looks) : throw new InvalidOperationException($"No template makes a {fortAgentType}.");
    }

    public AgentInitializer? GetFortAgentByModelIndex(int index) => fortAgents.FirstOrDefault(look => look.Index == index);
}
