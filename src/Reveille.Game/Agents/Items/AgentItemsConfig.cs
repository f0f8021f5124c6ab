/*
 * Looks up the template reference for an item type and gives null for a type that has none.
 */
namespace Reveille.Game.Agents.Items;

/// <summary>The template of each hand item.</summary>
public sealed class AgentItemsConfig(IReadOnlyDictionary<AgentItemType, AssetReference> agentItems)
{
    private readonly IReadOnlyDictionary<AgentItemType, AssetReference> _agentItems = agentItems;

    public AssetReference? GetAgentItemByType(AgentItemType type) => _agentItems.GetValueOrDefault(type);
}
