namespace Reveille.Game.Agents.Items;

/// <summary>The template of each hand item.</summary>
public sealed class AgentItemsConfig(IReadOnlyDictionary<AgentItemType, AssetReference> agentItems)
{
    public AssetReference? GetAgentItemByType(AgentItemType type) => agentItems.GetValueOrDefault(type);
}
